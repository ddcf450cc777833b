using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Pictures;

/// <summary>Takes the screen at the end of a frame both ways a game can (a capture texture and the screen's pixels read), or once no full-screen ad holds captures back.</summary>
internal sealed class Snapper : Behaviour
{
    public Texture2D? Shot, Read;

    public System.Collections.IEnumerator Take()
    {
        yield return WaitEndOfFrame.Instance;
        Shot = ScreenCapture.CaptureScreenshotAsTexture();
        Read = new Texture2D(Screen.width, Screen.height, TextureFormat.RGB24);
        Read.ReadPixels(new Rect(0, 0, Screen.width, Screen.height), 0, 0);
        Read.Apply();
    }

    public System.Collections.IEnumerator TakeWhenClear()
    {
        yield return ScreenCapture.WhenClear();
        Shot = ScreenCapture.CaptureScreenshotAsTexture();
    }
}
