namespace Glamourette.Platform;

public enum PackStatus
{
    NotDownloaded,
    Downloading,
    Completed,
    Failed,
}
