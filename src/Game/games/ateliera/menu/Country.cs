namespace Glamourette.Game;

/// <summary>Where the player is, for the venue shuffle once every venue is open.</summary>
public enum Country { INDIA, OTHER }
