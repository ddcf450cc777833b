namespace Glamourette.Game;

/// <summary>A remote switch of the settings record: its remote key and the field it sets.</summary>
public sealed record RemoteSwitch(string Key, Action<GameConstants, bool> Set);
