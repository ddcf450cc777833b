/*
 * Drives the memory script command by passing it whole script lines and reading its answer: null
 * when the line passes, otherwise the error text. Each test logs a figure under the label 'start'
 * first, because the growth guard compares a later reading with one logged earlier in the same
 * host.
 */
namespace Glamourette.Game.Tests.Shell;

public sealed class MemoryScriptCommandTests : IDisposable
{
    private readonly HubHost hub = new();

    public void Dispose() => hub.Dispose();

    private static string? Memory(string line) => MemoryScriptCommands.Memory(line.Split(' '));

    [Fact]
    public void TheGrowthGuardComparesWithTheFigureLoggedAtTheEarlierLabel()
    {
        Assert.Null(Memory("memory start"));
        Assert.True(hub.Host.Logs.Contains("Memory at start: resident "));
        // far above anything: passes; a tenth of the start with nothing added: fails
        Assert.Null(Memory("memory later 1000000 1.5 start 1000000"));
        // The ceiling of 1000000 MB cannot be what fails here, so the error must come from the
        // growth limit, 0.1 times the start figure plus 0 MB.
        string? failed = Memory("memory end 1000000 0.1 start 0");
        Assert.NotNull(failed);
        Assert.Contains("(at start) + 0 MB", failed);
        Assert.StartsWith("memory at end: resident ", failed);
    }

    [Theory]
    [InlineData("memory end 400 1.5 never 150", "no memory was logged at 'never'")]
    [InlineData("memory end 400 x start 150", "'x' is not a factor above 0")]
    [InlineData("memory end 400 1.5 start -3", "'-3' is not a whole number of MB")]
    [InlineData("memory end 0", "'0' is not a whole number of MB above 0")]
    [InlineData("memory end 400 1.5", "'memory' needs a label")]
    public void AMalformedGuardIsTheScriptsError(string line, string error)
    {
        // With 'start' logged, each row fails only for its own defect.
        Assert.Null(Memory("memory start"));
        Assert.Contains(error, Memory(line));
    }
}
