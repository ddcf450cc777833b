namespace Glamourette.Platform;

/// <summary>
/// Downloadable content packs (the sub-games that are not in the installed package). Pack names
/// are the caller's data. A pack "downloads" with progress over the pack download time; once
/// completed it stays downloaded in later runs (kept in <c>packs.json</c>). Main thread.
/// </summary>
public interface IContentDelivery
{
    /// <summary>Fetches a pack: downloads it, or (when already on the device) completes at the next frame. A pack already downloading returns its running request.</summary>
    PackRequest Retrieve(string packName);

    PackStatus GetStatus(string packName);

    /// <summary>The folder of a downloaded pack, else null.</summary>
    string? GetLocation(string packName);

    IReadOnlyList<string> DownloadedPacks { get; }

    /// <summary>Removes a downloaded pack from the device.</summary>
    void Remove(string packName);
}
