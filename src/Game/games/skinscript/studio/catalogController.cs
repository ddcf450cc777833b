using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's catalog of finished tattoos: one entry per main tattoo in order, shown for the
/// tattoos finished so far, each in the colours the player painted, with its accuracy and stars,
/// and the total of stars on top.
/// </summary>
public sealed partial class catalogController : Behaviour
{
    public static catalogController? instance;

    public const string ClosePlacement = "catalog_btn";

    public CanvasGroup? catalogPanel;
    public Text? totatStarsText;
    public SceneObject? catalog_itemNotFound;
    public string[] parts = [];
    public levelData[] gameLevels = [];

    private bool closing;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart() => Invoke(nameof(updateTotalStars), 0.1f);

    public void updateTotalStars()
    {
        if (Alive(totatStarsText)) totatStarsText.text = Skinscript_GameManager.totalCatalogStars.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the first "currentLevelForCatalog" entries (all of them at most) in their painted colours.</summary>
    public void updateMyCatalog()
    {
        int n = Skinscript_Switches.ReadInt(mainMenu_Skinscript.CatalogKey, 0);
        Log.Info("catatlog_current_index: " + n.ToString(CultureInfo.InvariantCulture));
        if (n <= 0)
        {
            if (Alive(catalog_itemNotFound)) catalog_itemNotFound.SetActive(true);
            return;
        }
        if (Alive(catalog_itemNotFound)) catalog_itemNotFound.SetActive(false);
        int shown = Math.Min(n, gameLevels.Length);
        for (int i = 0; i < shown; i++)
        {
            var entry = gameLevels[i];
            if (Alive(entry.catalogParent)) entry.catalogParent.SetActive(true);
            foreach (var image in entry.coloredparts)
            {
                if (!Alive(image)) continue;
                string key = entry.levelName + image.name;
                // one rule with the customers' tattoos: a bad part keeps its colour, the rest are painted
                if (characterData.TryParseColour(Prefs.GetString(key, ""), out var colour)) image.color = colour;
                else Log.Warning($"Skinscript stored colour {key} is missing or not r,g,b; the part keeps its colour");
            }
        }
        updateTotalStars();
    }

    public void openCatalogPanel()
    {
        closing = false;
        if (!Alive(catalogPanel)) return;
        var group = catalogPanel;
        group.alpha = 0f;
        group.sceneObject.SetActive(true);
        Tweens.Kill(group);
        Tweens.To(() => group.alpha, a => group.alpha = a, 1f, 0.3f).SetTarget(group);
    }

    public void closeCatalogPanel()
    {
        if (closing) return;
        closing = true;
        DesignEvents.Send("catalog_btn_cross_click");
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(ClosePlacement);
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        var studio = mainMenu_Skinscript.instance;
        if (!Alive(studio))
        {
            close_catalog_sub();
            return;
        }
        studio.showFadeScreen();
        Invoke(nameof(close_catalog_sub), 1f);
    }

    public void close_catalog_sub()
    {
        if (Alive(catalogPanel)) catalogPanel.sceneObject.SetActive(false);
        if (Alive(mainMenu_Skinscript.instance))
        {
            mainMenu_Skinscript.instance.hideGalleryTutorial();
            mainMenu_Skinscript.instance.showButtonsForMainMenu(0);
        }
    }
}
