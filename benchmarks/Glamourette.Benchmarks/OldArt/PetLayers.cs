using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A sitting pet as same-size layers: <see cref="Body"/> (fur, ears, paws, tail), <see cref="Face"/>
/// (eyes, nose, mouth, whiskers), and two messes lying over the fur for cleaning levels:
/// <see cref="Dirt"/> (grey-brown smudges and dust) and <see cref="Mud"/> (thick splats), both only
/// where the fur is. Wipe them with an erase mask to clean the pet.
/// </summary>
public sealed record PetLayers(Texture2D Body, Texture2D Face, Texture2D Dirt, Texture2D Mud) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers => [new("Body", Body), new("Face", Face), new("Dirt", Dirt), new("Mud", Mud)];
}
