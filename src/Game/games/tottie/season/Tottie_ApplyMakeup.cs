/*
 * Copies the look held in the class-wide fields of Tottie_SveCharacter onto this doll's images. It
 * happens once, in OnStart, so a save made later doesn't reach a doll that has already started.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Puts the season path's saved make-up on another doll when it starts; unset parts are skipped.</summary>
public sealed class Tottie_ApplyMakeup : Behaviour
{
    /// <summary>Parts: 0 lips, 1 open-eye shade, 2 closed-lid shade, 3 blush, 4 left brow, 5 right brow, 6 and 7 the eye colours.</summary>
    public SceneObject?[] Doll = [];

    protected override void OnStart()
    {
        if (Doll.Length < 8)
        {
            Log.Warning($"Tottie_ApplyMakeup: a doll of {Doll.Length} parts has no room for the eight make-up images; nothing applied");
            return;
        }
        Put(0, Tottie_SveCharacter.lips, enable: false, native: false);
        // Only the open-eye shade also takes its saved scale and position, and only if Put
        // succeeded, which also proves that Doll[1] is alive.
        if (Put(1, Tottie_SveCharacter.openshade, enable: true, native: true))
        {
            Doll[1]!.transform.localScale = Tottie_SveCharacter.ssopenshade;
            Doll[1]!.transform.localPosition = Tottie_SveCharacter.ppopenshade;
        }
        Put(2, Tottie_SveCharacter.closeshade, enable: true, native: true);
        Put(3, Tottie_SveCharacter.blush, enable: true, native: false);
        Put(4, Tottie_SveCharacter.leftbrow, enable: false, native: true);
        Put(5, Tottie_SveCharacter.rightbrow, enable: false, native: true);
        // Both eyes take the one saved eye sprite.
        Put(6, Tottie_SveCharacter.eyeball, enable: false, native: true);
        Put(7, Tottie_SveCharacter.eyeball, enable: false, native: true);
    }

    /// <summary>
    /// Returns true only if the sprite was set. Passing enable as false leaves the image's on or
    /// off state as it was, and the native size is taken after the sprite because it depends on it.
    /// </summary>
    private bool Put(int part, Sprite? sprite, bool enable, bool native)
    {
        if (sprite is null || !Alive(Doll[part])) return false;
        var image = Doll[part]!.GetComponent<Image>();
        if (!Alive(image)) return false;
        if (enable) image.enabled = true;
        image.sprite = sprite;
        if (native) image.SetNativeSize();
        return true;
    }
}
