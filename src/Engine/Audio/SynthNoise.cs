namespace Glamourette.Engine;

/// <summary>A small fixed-seed noise source (xorshift), so the synthesiser makes the same samples every run.</summary>
internal struct SynthNoise
{
    private uint state;

    public SynthNoise(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed * 2654435761u; }

    /// <summary>Uniform in -1..1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)uint.MaxValue * 2 - 1;
    }
}
