using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A level's nail design: how each finger's base coat and pattern are drawn, in the nail's own
/// frame (origin at the fingertip, +y towards the cuticle, x across the nail of width w), already
/// clipped to the nail. Its colours also tint the wet brush of each step. The level's hand has the
/// design's skin and the cuff colour of its sleeve.
/// </summary>
public sealed record NailDesign(
    string Name,
    Color BaseColor,
    Color PatternColor,
    Action<VectorCanvas, int, float, float> Base,
    Action<VectorCanvas, int, float, float> Pattern,
    bool Cutting = false,
    SkinTone Skin = SkinTone.Fair,
    int Cuff = 1);
