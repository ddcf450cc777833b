namespace Glamourette.Benchmarks.OldArt;

/// <summary>Small icons drawn by <see cref="IconArt"/>.</summary>
public enum IconKind
{
    Coin,
    Gift,
    Lock,
    Unlock,
    Play,
    Cloud,
    Download,
    Heart,
    Star,
    Home,
    Settings,
    Close,
    Check,
    Video,
    Camera,
    Music,
}
