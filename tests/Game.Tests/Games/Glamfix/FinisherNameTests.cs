/*
 * Asks each game's controller to run a finisher that does not exist and checks that exactly one
 * warning comes out, in that game's wording. A temporary sink collects the log entries while the
 * call runs.
 */
using Glamourette.Engine;
using GLAMFIX_ASMR;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>Both games' controllers run their finishers through one dispatcher, each with its own warning text.</summary>
public sealed class FinisherNameTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private sealed class Sink : ILogSink
    {
        public readonly List<LogEntry> Entries = new();
        public void Write(in LogEntry entry) => Entries.Add(entry);
    }

    [Theory]
    [InlineData("make-over", "No treatment finisher 'noSuchFinisher'")]
    [InlineData("pet", "No pet treatment finisher 'noSuchFinisher'")]
    public void AnUnknownFinisherIsLoggedAsAWarningInTheGamesOwnWords(string game, string expected)
    {
        var sink = new Sink();
        Log.AddSink(sink);
        try
        {
            var holder = new SceneObject("finisherHolder");
            if (game == "pet") holder.AddComponent<PAWSPA_GameplayScript>().RunFinisher("noSuchFinisher", null, null);
            else holder.AddComponent<GameplayScript>().RunFinisher("noSuchFinisher", null, null);
        }
        finally
        {
            // Log is shared by the whole process, so the sink is removed even when the call
            // throws; otherwise it would go on collecting entries from later tests.
            Log.RemoveSink(sink);
        }
        // Looks only at messages that mention a finisher, so unrelated entries cannot break the
        // count.
        var warning = Assert.Single(sink.Entries, e => e.Message.Contains("finisher", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(expected, warning.Message);
    }
}
