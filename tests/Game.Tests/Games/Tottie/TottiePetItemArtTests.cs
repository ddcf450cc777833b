/*
 * Checks that the item lists and the registered pictures agree, using a Runtime of its own instead
 * of a full game run. It gathers every path that the lists and their extra layers lead to, then
 * loads each one and requires it to be visible and different from all the others.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottiePetItemArtTests
{
    [Fact]
    public void EveryListedItemHasAVisiblePictureAndTheMakeupLayersTheirPair()
    {
        var rt = new Runtime(new RuntimeOptions());
        TottiePetItemArt.Register(rt);
        var paths = new List<string> { TottiePetItems.Glowing };
        foreach (var list in TottiePetItems.All)
            foreach (var name in list.Names) paths.Add(list.Path + name);
        // Shades and lashes need a further picture for the open eye and one for the closed eye,
        // both under the item's own name.
        foreach (var name in TottiePetItems.EyeShade.Names) { paths.Add(TottiePetItems.OpenShade + name); paths.Add(TottiePetItems.CloseShade + name); }
        foreach (var name in TottiePetItems.Lashes.Names) { paths.Add(TottiePetItems.OpenLash + name); paths.Add(TottiePetItems.CloseLash + name); }
        foreach (var name in TottiePetItems.Blush.Names) paths.Add(TottiePetItems.BlushLayer + name);
        foreach (var name in TottiePetItems.HairAccessories.Names) paths.Add(TottiePetItems.HairAccessoryLayer + name);
        // the category icons are the first item of each list
        foreach (var list in TottiePetItems.All) Assert.Contains(list.IconPrefix + "1)", paths);

        var seen = new HashSet<string>();
        foreach (var path in paths)
        {
            var sprite = rt.Resources.Load<Sprite>(path);
            Assert.True(sprite is not null, path + " is not registered");
            var tex = sprite!.texture;
            int opaque = 0;
            // Every fourth pixel is sampled both ways to save time; a 512 by 512 picture gives
            // 16384 samples, of which at least 21 must be mostly opaque.
            for (int y = 0; y < tex.height; y += 4)
                for (int x = 0; x < tex.width; x += 4)
                    if (tex.GetPixel32(x, y).a > 128) opaque++;
            Assert.True(opaque > 20, path + " draws almost nothing");
            Assert.True(seen.Add(Convert.ToBase64String(System.Security.Cryptography.SHA1.HashData(tex.EncodeToPNG()))), path + " repeats another picture");
        }

    }
}
