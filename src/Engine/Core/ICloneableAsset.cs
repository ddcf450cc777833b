namespace Glamourette.Engine;

/// <summary>An asset (texture, material, data) that can be copied by Instantiate.</summary>
public interface ICloneableAsset
{
    EngineObject CloneAsset();
}
