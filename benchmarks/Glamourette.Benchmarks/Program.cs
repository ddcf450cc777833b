using BenchmarkDotNet.Running;

namespace Glamourette.Benchmarks;

public static class Program
{
    public static void Main(string[] args)
    {
        // the benchmark processes run with the game's collector setting (src/Desktop): pictures up to
        // 8 MB start in the young generation instead of the large-object heap
        Environment.SetEnvironmentVariable("DOTNET_GCLOHThreshold", "0x800000");
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
