using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the stylist game's pictures on worker threads before the scenes that show them open: the
/// menu's (models, avatars, opponents, venues, the wheel) while the splash fills its bar. Drawing
/// touches no engine state but the new textures; a scene that opens before a picture is done draws
/// it itself (or waits for the one worker drawing it), so it is right either way.
/// </summary>
public static partial class AtelieraPrewarm
{
    private static ArtAhead.Plan? menu;

    /// <summary>Starts drawing the main menu's pictures on worker threads.</summary>
    public static Task Menu()
    {
        menu = new ArtAhead.Plan("Ateliera", MenuJobs());
        return menu.Behind();
    }

    /// <summary>
    /// Draws what is left of the main menu's pictures side by side, for the menu's own load: the
    /// pictures the menu then asks for one by one are all cached.
    /// </summary>
    public static void DrawMenu()
    {
        (menu ?? new ArtAhead.Plan("Ateliera", MenuJobs())).Now();
        menu = null;
    }

    /// <summary>The main menu's pictures, the heaviest first.</summary>
    private static List<Action> MenuJobs()
    {
        var jobs = new List<Action>();
        for (int i = 0; i < AtelieraMatchArt.OpponentCount + AtelieraMatchArt.AvatarCount; i++)
        {
            int k = i;
            // the plain photo brings the smiling one with it
            jobs.Add(() => AtelieraMatchArt.Opponent(k, false));
        }
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
        {
            int k = m;
            jobs.Add(() => AtelieraMatchArt.StandingModel(k));
            jobs.Add(() =>
            {
                AtelieraArt.Avatar(k, 256);
                AtelieraArt.Avatar(k, 160);
                AtelieraArt.Avatar(k, 128);
            });
        }
        for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++)
        {
            int k = v;
            jobs.Add(() => AtelieraArt.Backdrop(k));
            jobs.Add(() => AtelieraMatchArt.VenueCard(k));
        }
        jobs.Add(() =>
        {
            AtelieraArt.Podium();
            AtelieraArt.Trophy(128);
            AtelieraArt.Trophy(192);
            AtelieraWheelArt.Disc(AtelieraWheelScene.Prizes.Length);
            AtelieraWheelArt.Frame();
            AtelieraWheelArt.GiftReel(140);
            AtelieraWheelArt.Button();
        });
        return jobs;
    }
}
