namespace Glamourette.Game;

/// <summary>What one step of an eye or lip level asks of the player.</summary>
public enum LashiqueStepKind
{
    /// <summary>A design shows up under the tool, inside its mask.</summary>
    Appear,
    /// <summary>A design shows up under the tool, everywhere at the same strength.</summary>
    AppearSameAlpha,
    /// <summary>The old make-up is wiped away under the tool.</summary>
    Wipe,
    /// <summary>A touch places a sticker.</summary>
    TouchSticker,
    /// <summary>A sticker button places its sticker.</summary>
    StickerButton,
    /// <summary>The tool scratches a design in.</summary>
    ScratchRestore,
    /// <summary>The tool scratches a cover away.</summary>
    ScratchErase,
}
