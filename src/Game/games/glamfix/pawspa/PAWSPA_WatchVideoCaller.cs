using GLAMFIX_ASMR;

namespace PAWSPA;

/// <summary>The pet levels' stand-alone video lock (no pet level places one).</summary>
public sealed class PAWSPA_WatchVideoCaller : WatchVideoCaller
{
}
