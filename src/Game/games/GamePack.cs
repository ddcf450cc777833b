namespace Glamourette.Game;

/// <summary>
/// The content pack a downloadable sub-game arrives in: the bundle's name, its download status,
/// the stored key that says it has been fetched on this device, the prefix of its scenes and the
/// name its download cloud on the hub card carries ("DownloadCloud_" + name).
/// </summary>
public sealed record GamePack(string Bundle, DownloadingStatus Status, string StoredKey, string ScenePrefix, string CloudName);
