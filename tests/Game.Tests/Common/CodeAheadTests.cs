/*
 * Checks how CodeAhead chooses types and compiles their methods before they are needed: a named
 * set is prepared once, a game's filter takes in its own types only, and types with nothing to
 * compile yield a count of zero.
 */
using Glamourette.Game;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Common;

public sealed class CodeAheadTests
{
    [Fact]
    public async Task ASetIsCompiledOnceAProcessWhoeverAsksForIt()
    {
        int asked = 0;
        // Counts how often the filter is asked; the count is interlocked because the filter may
        // run on other threads.
        bool Pick(Type t)
        {
            Interlocked.Increment(ref asked);
            return t == typeof(CodeAheadTests);
        }
        // A set's name is remembered for the whole process, so a fresh one ensures that the first
        // call really does the work.
        string name = "test set " + Guid.NewGuid();
        var first = CodeAhead.Prepare(name, Pick);
        await first.WaitAsync(TimeSpan.FromMinutes(2));
        int afterFirst = Volatile.Read(ref asked);
        Assert.True(afterFirst > 0);

        var second = CodeAhead.Prepare(name, Pick);
        // The same task and an unchanged count together show that the second call never consulted
        // its filter.
        Assert.Same(first, second);
        Assert.Equal(afterFirst, Volatile.Read(ref asked));
    }

    [Fact]
    public void AGamesSetIsItsNamespacesAndItsPrefixesWithTheirNestedTypes()
    {
        var glamfix = CodeAhead.Game(["Glamfix", "Pawspa"], "GLAMFIX_ASMR", "PAWSPA");
        Assert.True(glamfix(typeof(GlamfixPrewarm)));
        Assert.True(glamfix(typeof(loadingScene)));
        Assert.True(glamfix(typeof(PAWSPA.PawspaArt)));
        Assert.False(glamfix(typeof(TottiePrewarm)));
        Assert.False(glamfix(typeof(Glamourette.Game.Art.ArtCache)));
    }

    // what has no body of its own to compile is left out; a plain class has its methods compiled
    [Theory]
    [InlineData(typeof(IGameModule), false)]
    [InlineData(typeof(PaintingEngine<>), false)]
    [InlineData(typeof(Glamourette.Game.Art.ArtAhead.Plan), true)]
    [InlineData(typeof(GlamfixPrewarm), true)]
    public void OnlyMethodsWithABodyAreCompiled(Type type, bool some)
    {
        Assert.Equal(some, CodeAhead.PrepareType(type) > 0);
    }
}
