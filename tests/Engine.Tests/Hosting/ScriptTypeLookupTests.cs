using Glamourette.Engine;

namespace Elsewhere
{
    /// <summary>A type sharing its short name with one of the game's own, outside the game's namespaces.</summary>
    public static class SameShortName
    {
        public static int Which = 1;
    }
}

namespace Glamourette.Engine.Tests.Hosting.LeftBook
{
    /// <summary>One of two books of one short name: this one is not open in the scene.</summary>
    public sealed class TwinBook
    {
        public static TwinBook? instance;
        public bool isOpened;
    }
}

namespace Glamourette.Engine.Tests.Hosting.RightBook
{
    public sealed class TwinBook
    {
        public static TwinBook? instance = new() { isOpened = true };
        public static TwinBook? spare;
        public bool isOpened;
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

        [Fact]
        public void AMemberPathReadsThroughWhicheverOfTheGamesTypesOfOneShortNameHasIt()
        {
            Assert.True(ScriptTargets.TryReadMember("TwinBook.instance.isOpened", out var opened, out var error), error);
            Assert.Equal(true, opened);
            // null everywhere reads as null; a member no twin has is an error
            Assert.True(ScriptTargets.TryReadMember("TwinBook.spare", out var spare, out _));
            Assert.Null(spare);
            Assert.False(ScriptTargets.TryReadMember("TwinBook.missing", out _, out error));
            Assert.Contains("has no member 'missing'", error);
        }
    }
}
