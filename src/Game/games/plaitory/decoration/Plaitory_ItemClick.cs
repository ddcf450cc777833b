/*
 * Handles clicks on decoration buttons through separate entry points, each working with the fields
 * set on its own button. Placed bows are counted in the game manager's Instantiate_Limit, so the
 * limit is shared between buttons; InstanObj raises that count and ChangeCurrent shows it as a
 * sprite from curent. ToolFunction keeps its count in Prefs, so it carries over from one click to
 * the next.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A decoration button: swaps sprites on the hair, places a bow (up to ten, at a random spot of the
/// bow area), switches side panels (showing the camera button once three have been used), or sets
/// the bow counter.
/// </summary>
public sealed partial class Plaitory_ItemClick : Behaviour
{
    public SceneObject?[] Panals = [];
    public SceneObject? target, target2;
    public Sprite? img, img2;
    public ParticleSystem? particle;
    public Prefab? bow;
    public Sprite?[] curent = [];
    public Image? Counter_Curent;
    public SceneObject? indicator;

    public const int MaxBows = 10;

    public void ChangeOnClick()
    {
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial(SceneLoader.ActiveSceneName);
        Log.Info("i am pressed");
        SetSprite(target, img);
        SetSprite(target2, img2);
        if (Alive(particle)) particle.Play();
    }

    /// <summary>Places a bow; the eleventh is refused.</summary>
    public SceneObject? InstanObj()
    {
        var gm = Plaitory_GameManager.instance;
        // Tested before the count is raised: at 9 the tenth bow is placed, at 10 the click returns
        // null.
        if (!Alive(gm) || gm.Instantiate_Limit > MaxBows - 1 || bow is null) return null;
        gm.Instantiate_Limit++;
        var placed = bow.Create();
        placed.transform.position = new Vector3(Rand.Range(-1f, 0.6f), Rand.Range(-2, 2), 0);
        placed.transform.rotation = Quaternion.identity;
        var sr = placed.GetComponent<SpriteRenderer>();
        if (Alive(sr) && Alive(img)) sr.sprite = img;
        // Read after the raise, so the first bow picks curent[1]; a count past the array leaves
        // Current unchanged.
        if (gm.Instantiate_Limit < curent.Length) gm.Current = curent[gm.Instantiate_Limit];
        if (gm.Instantiate_Limit == 5 && Alive(indicator)) indicator.SetActive(true);
        return placed;
    }

    public void ChangeCurrent()
    {
        var gm = Plaitory_GameManager.instance;
        if (!Alive(gm) || !Alive(Counter_Curent)) return;
        int n = gm.Instantiate_Limit;
        if (n >= 0 && n < curent.Length) Counter_Curent.sprite = curent[n];
    }

    public void ToolFunction()
    {
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial(SceneLoader.ActiveSceneName);
        // Hiding comes before showing, so a target that is itself listed in Panals ends up
        // visible.
        foreach (var p in Panals) if (Alive(p) && p.activeSelf) p.SetActive(false);
        if (Alive(target)) target.SetActive(true);
        int used = Prefs.GetInt(Plaitory_Keys.ActivateCamera);
        foreach (var p in Panals)
        {
            var side = Alive(p) ? p.GetComponent<Plaitory_SidePanal>() : null;
            if (Alive(side) && side.itemUsed) used++;
        }
        Prefs.SetInt(Plaitory_Keys.ActivateCamera, used);
        if (used < 3) return;
        var panel = Alive(target) ? target.GetComponent<Plaitory_SidePanal>() : null;
        if (Alive(panel) && Alive(panel.CameraButton)) panel.CameraButton.SetActive(true);
        // Having reached three, the stored count starts over; below three it is kept for the next
        // click.
        Prefs.SetInt(Plaitory_Keys.ActivateCamera, 0);
    }

    /// <summary>
    /// A SpriteRenderer is preferred and an Image is the fallback; a null sprite is assigned too,
    /// replacing the one shown.
    /// </summary>
    private static void SetSprite(SceneObject? obj, Sprite? sprite)
    {
        if (!Alive(obj)) return;
        var sr = obj.GetComponent<SpriteRenderer>();
        if (Alive(sr)) { sr.sprite = sprite; return; }
        var image = obj.GetComponent<Image>();
        if (Alive(image)) image.sprite = sprite;
    }
}
