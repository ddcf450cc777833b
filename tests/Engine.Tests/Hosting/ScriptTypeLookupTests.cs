using Glamourette.Engine;

namespace Elsewhere
{
    /// <summary>A type sharing its short name with one of the game's own, outside the game's namespaces.</summary>
    public static class SameShortName
    {
        public static int Which = 1;
    }
}

namespace Glamourette.Engine.Tests.Hosting
{
    public static class SameShortName
    {
        public static int Which = 2;
    }

    public sealed class ScriptTypeLookupTests
    {
        [Fact]
        public void AShortNameSharedWithAnotherNamespaceFindsTheGamesOwnTypeAndTheFullNameFindsTheOther()
        {
            Assert.Equal(typeof(SameShortName), ScriptTargets.FindType("SameShortName"));
            Assert.Equal(typeof(Elsewhere.SameShortName), ScriptTargets.FindType("Elsewhere.SameShortName"));
        }
    }
}
