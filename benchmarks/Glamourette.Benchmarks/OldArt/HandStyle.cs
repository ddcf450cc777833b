using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Parameters of a generated hand or foot (also its cache key). A null polish gives natural nails.</summary>
public sealed record HandStyle(
    SkinTone Skin = SkinTone.Fair,
    NailShape Nails = NailShape.Oval,
    Color? Polish = null,
    int Cuff = 0,
    int Size = 512);
