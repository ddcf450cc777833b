using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One catalog entry: its accuracy, drawn once from 50 to 99 and kept, and one to three stars for it.</summary>
public sealed partial class catalogTupple : Behaviour
{
    public SceneObject? star_1, star_2, star_3;
    public Text? accuracyPercentage;
    public int randValue;

    private bool counted;

    protected override void OnStart()
    {
        if (counted) return;
        counted = true;
        string key = sceneObject.name;
        if (Prefs.GetInt(key, 0) == 0)
        {
            Prefs.SetInt(key, 1);
            randValue = Rand.Range(50, 100);
            Prefs.SetInt(key + "_accuracy", randValue);
        }
        else
        {
            randValue = Prefs.GetInt(key + "_accuracy", 50);
        }
        if (Alive(accuracyPercentage)) accuracyPercentage.text = "ACCURACY: " + randValue.ToString(CultureInfo.InvariantCulture) + "%";
        int stars = Stars(randValue);
        if (Alive(star_1)) star_1.SetActive(true);
        if (Alive(star_2)) star_2.SetActive(stars >= 2);
        if (Alive(star_3)) star_3.SetActive(stars >= 3);
        Skinscript_GameManager.totalCatalogStars += stars;
        if (Alive(catalogController.instance)) catalogController.instance.updateTotalStars();
    }

    /// <summary>Up to 65 one star, 66 to 80 two, 81 and above three.</summary>
    public static int Stars(int accuracy) => accuracy <= 65 ? 1 : accuracy <= 80 ? 2 : 3;
}
