namespace Glamourette.Engine;

/// <summary>
/// The script commands the layers installed in one run add to the built-in ones (e.g. expect-event,
/// show-ad): each takes the line's words and returns null when it held, else what it found. A
/// script runner made for the run takes them into its table of commands.
/// </summary>
public sealed class ScriptCommands
{
    private readonly Dictionary<string, Func<string[], string?>> commands = new(StringComparer.Ordinal);

    /// <summary>Adds (or replaces) the command <paramref name="name"/>.</summary>
    public void Add(string name, Func<string[], string?> command) => commands[name] = command;

    public bool Has(string name) => commands.ContainsKey(name);

    public IEnumerable<KeyValuePair<string, Func<string[], string?>>> All => commands;
}
