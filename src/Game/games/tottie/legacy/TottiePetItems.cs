namespace Glamourette.Game;

/// <summary>
/// The item lists of the pet doll's activities: each list's unlock-key and picture prefix, its
/// item names (the buttons' object names, also the picture names under the prefix), which items
/// sell for coins and which one a video opens.
/// </summary>
public static class TottiePetItems
{
    /// <summary>One item list: its category name, picture prefix, item names, prices (0: free) and the video-locked item.</summary>
    public sealed record List(string Category, string Path, string[] Names, int[] Prices, int VideoIndex)
    {
        public bool IsCoin(int i) => Prices[i] > 0;
        public bool IsVideo(int i) => i == VideoIndex;
        public bool IsLocked(int i) => IsCoin(i) || IsVideo(i);

        /// <summary>The category button's icon prefix: the first item's picture is the list's icon.</summary>
        public string IconPrefix => Path + Stem + " (";

        public string Stem => Names[0][..Names[0].IndexOf(' ')];
    }

    private static string[] Numbered(string stem, int count)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++) names[i] = $"{stem} ({i + 1})";
        return names;
    }

    // Six items a list: two sell for coins, one opens with a video, the rest are free.
    private static List Make(string category, string path, string stem, int low, int high) =>
        new(category, path, Numbered(stem, 6), [0, 0, low, 0, 0, high], 3);

    public static readonly List Dress = Make("Dress", "pet/dress/", "dress", 50, 150);
    public static readonly List Necklace = Make("Necklace", "pet/necklace/", "necklace", 50, 100);
    public static readonly List Shoes = Make("Shoes", "pet/shoes/", "shoes", 100, 150);
    public static readonly List Horn = Make("Horn", "pet/horn/", "horn", 50, 150);
    public static readonly List Wings = Make("Wings", "pet/wings/", "wings", 100, 150);
    public static readonly List Hair = Make("Hair", "pet/hair/", "hair", 50, 100);
    public static readonly List Tail = Make("Tail", "pet/tail/", "tail", 50, 150);
    public static readonly List HairAccessories = Make("Hair Accessories", "pet/hair accessory icon/", "clip", 100, 150);
    public static readonly List EyeShade = Make("Eye Shade", "makeup/eyeshade/", "shade", 50, 100);
    public static readonly List Lashes = Make("Lashes", "makeup/lash/", "lash", 50, 150);
    public static readonly List Blush = Make("Blush", "makeup/blush icon/", "blush", 50, 100);
    public static readonly List EyeBall = Make("Eye", "makeup/eye ball/", "eye", 100, 150);
    public static readonly List Food = Make("Food", "pet/food/", "food", 50, 100);
    public static readonly List PhotoBg = Make("Background", "pet/photo bg/", "bg", 100, 150);
    public static readonly List PhotoProps = Make("Props", "pet/photo props/", "prop", 50, 150);

    /// <summary>The folders the make-up apply steps load their layers from (+ the item name).</summary>
    public const string OpenShade = "makeup/open eyeshade/", CloseShade = "makeup/close eyeshade/",
        OpenLash = "makeup/open lash/", CloseLash = "makeup/close lash/", BlushLayer = "makeup/blush/",
        HairAccessoryLayer = "hair/inbar/hair accessories/", Glowing = "popups/glowing";

    public static readonly IReadOnlyList<List> All =
        [Dress, Necklace, Shoes, Horn, Wings, Hair, Tail, HairAccessories, EyeShade, Lashes, Blush, EyeBall, Food, PhotoBg, PhotoProps];
}
