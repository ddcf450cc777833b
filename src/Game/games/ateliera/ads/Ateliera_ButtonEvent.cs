using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reports each press of its button as a design event (in the battle scene, prefixed with the venue's theme).</summary>
public sealed partial class Ateliera_ButtonEvent : Behaviour
{
    public string value = "";

    public static readonly string[] ThemeNames = ["IndianBeach_Gameplay", "IndianCasual_Gameplay", "IndianWedding_Gameplay", "NewYork_Gameplay"];

    public static string ThemeName(int venue) => venue >= 0 && venue < ThemeNames.Length ? ThemeNames[venue] : "";

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(value)) value = name;
    }

    protected override void OnStart()
    {
        var b = GetComponent<Button>();
        if (Alive(b)) b.onClick.AddListener(Clicked);
    }

    /// <summary>The name a press reports (the value loses its blanks for good).</summary>
    public string EventName()
    {
        value = DesignEvents.WithoutBlanks(value);
        return SceneLoader.ActiveSceneName == "Ateliera_Gameplay" ? ThemeName(Ateliera_Managers.CURRENT_THEME_INDEX) + value : value;
    }

    public void Clicked() => Ateliera_DesignEventRelay.ReportCustomEvent(EventName());
}
