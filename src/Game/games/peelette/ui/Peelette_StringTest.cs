using System.Text;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A diagnostic: joins the numbers 0 to 499 twice (by concatenation and with a builder) and logs the memory each used.</summary>
public sealed class Peelette_StringTest : Behaviour
{
    protected override void OnStart()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        string joined = "";
        for (int i = 0; i < 500; i++) joined += " " + i;
        long concat = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var sb = new StringBuilder();
        for (int i = 0; i < 500; i++) sb.Append(' ').Append(i);
        string built = sb.ToString();
        long builder = GC.GetAllocatedBytesForCurrentThread() - before;
        Log.Info($"Memory Used without builder: {concat} bytes ({joined.Length} chars)");
        Log.Info($"Memory Used with builder: {builder} bytes ({built.Length} chars)");
    }
}
