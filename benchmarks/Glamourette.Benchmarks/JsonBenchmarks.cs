/*
 * Turns a new settings record into text once, then times writing that record and reading the text
 * into a fresh one.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The settings record written and read back as it is stored.</summary>
[MemoryDiagnoser]
public class JsonBenchmarks
{
    private readonly GameConstants record = new();
    private string text = "";

    [GlobalSetup]
    public void SetUp() => text = record.ToJson();

    /// <summary>
    /// Returning the length keeps the serialisation from being optimised away.
    /// </summary>
    [Benchmark]
    public int WriteSettings() => record.ToJson().Length;

    [Benchmark]
    public object ReadSettings()
    {
        var r = new GameConstants();
        Json.FromJsonOverwrite(text, r);
        return r;
    }
}
