/*
 * Holds one tool's description and unlock state, and writes them into the shop's details card.
 * Describe copies the authored tool into the fields; getItemSpecs then clears the card's buttons
 * and shows the one that matches the stored ownership, the equipped index and the unlock mode.
 * Ownership and watched videos live in Prefs under keys built from the object's name, while
 * shopController writes the unlocks and asks for the card to be filled again.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One tool button of the shop (its object is named after the tool's stored key). It fills the
/// shop's details card for its tool: name, speed, tip bonus and the button that fits (select,
/// selected, videos, cash or locked).
/// </summary>
public sealed partial class shopButtonOptions : Behaviour
{
    // ---- kind ----
    public bool isGun, isSpray, isSpunch;

    // ---- unlock mode, tested in this order ----
    public bool isItemCompletelyUnlocked, isItemCompletelyLocked, isItemUnlockOnRewardedVideo, isItemUnlockOnCash;

    // ---- description ----
    public string toolName = "";
    public float toolSpeed, tipPoints;
    public int totalVideosToUnlock, totalCashToUnlock, totalVideosWatched;
    public string str_itemLockedOnWhichLevel = "";

    // ---- the details card ----
    public Text? toolNameText, speedText, TipsText, lockedItemText, noOfRewardText, totalRewardText, totalCashText;
    public SceneObject? selectBtn, selectedBtn, multipleVideoRewardBtn, lockedBtn, rewardBtnWithPoints, lockedOBJ;
    public Image? cashToUnlockBtn;

    /// <summary>
    /// With neither isGun nor isSpray set, the kind falls through to Spunch; isSpunch itself is not
    /// read here.
    /// </summary>
    public Skinscript_ToolKind Kind => isGun ? Skinscript_ToolKind.Gun : isSpray ? Skinscript_ToolKind.Spray : Skinscript_ToolKind.Spunch;

    /// <summary>Takes a tool's authored description and unlock mode.</summary>
    public void Describe(Skinscript_Tool tool)
    {
        isGun = tool.Kind == Skinscript_ToolKind.Gun;
        isSpray = tool.Kind == Skinscript_ToolKind.Spray;
        isSpunch = tool.Kind == Skinscript_ToolKind.Spunch;
        isItemCompletelyUnlocked = tool.Mode == Skinscript_UnlockMode.Unlocked;
        isItemCompletelyLocked = tool.Mode == Skinscript_UnlockMode.Locked;
        isItemUnlockOnRewardedVideo = tool.Mode == Skinscript_UnlockMode.Videos;
        isItemUnlockOnCash = tool.Mode == Skinscript_UnlockMode.Cash;
        toolName = tool.Name;
        toolSpeed = tool.Speed;
        tipPoints = tool.Tips;
        // Cost is a number of videos or an amount of cash depending on the mode. A Videos tool
        // with Cost 3 gets totalVideosToUnlock 3 and totalCashToUnlock 0.
        totalVideosToUnlock = tool.Mode == Skinscript_UnlockMode.Videos ? tool.Cost : 0;
        totalCashToUnlock = tool.Mode == Skinscript_UnlockMode.Cash ? tool.Cost : 0;
    }

    /// <summary>
    /// The object's name must equal what Skinscript_Tools.KeyOf gives for this tool, because
    /// shopController stores unlocks under that key and this class reads them here.
    /// </summary>
    private string Key => sceneObject.name;

    public static string VideosKey(string toolKey) => toolKey + "rewardedVideos";

    public void getItemSpecs(int index)
    {
        if (Alive(toolNameText)) toolNameText.text = toolName;
        // Everything is hidden first, so the single Show call in the branch taken below leaves one
        // button visible.
        resetAllButtons();
        SetText(speedText, Number(toolSpeed));
        SetText(TipsText, "+" + Number(tipPoints) + "%");
        // A stored 1 means owned and is tested before the unlock mode, so a bought cash tool
        // offers select or selected and no longer its price.
        if (Prefs.GetInt(Key, 0) == 1)
        {
            if (isGun && Alive(lockedOBJ)) lockedOBJ.SetActive(false);
            bool equipped = Skinscript_Switches.ReadInt(Skinscript_Tools.EquippedKey(Kind), 0) == index;
            Show(equipped ? selectedBtn : selectBtn);
            return;
        }
        if (isItemCompletelyUnlocked)
        {
            Show(selectedBtn);
        }
        else if (isItemCompletelyLocked)
        {
            // These replace the name, speed and tip bonus written above, so a locked tool gives
            // nothing away.
            SetText(speedText, "??");
            SetText(TipsText, "??");
            SetText(toolNameText, "??");
            if (Alive(lockedItemText)) lockedItemText.sceneObject.SetActive(true);
            Show(lockedBtn);
        }
        else if (isItemUnlockOnRewardedVideo)
        {
            Show(multipleVideoRewardBtn);
            totalVideosWatched = Skinscript_Switches.ReadInt(VideosKey(Key), 0);
            SetText(noOfRewardText, totalVideosWatched.ToString(CultureInfo.InvariantCulture));
            SetText(totalRewardText, totalVideosToUnlock.ToString(CultureInfo.InvariantCulture));
        }
        else if (isItemUnlockOnCash)
        {
            SetText(totalCashText, totalCashToUnlock.ToString(CultureInfo.InvariantCulture));
            Show(rewardBtnWithPoints);
            if (Alive(cashToUnlockBtn)) cashToUnlockBtn.sceneObject.SetActive(true);
        }
    }

    public void resetAllButtons()
    {
        foreach (var o in new[] { selectBtn, selectedBtn, multipleVideoRewardBtn, rewardBtnWithPoints, lockedBtn })
            if (Alive(o)) o.SetActive(false);
        if (Alive(lockedItemText)) lockedItemText.sceneObject.SetActive(false);
        if (!Alive(cashToUnlockBtn)) return;
        var anim = cashToUnlockBtn.GetComponent<Animator>();
        // The animator is stopped before the colour is reset, so it can't write over the white
        // afterwards.
        if (Alive(anim)) anim.enabled = false;
        cashToUnlockBtn.color = Color.white;
        cashToUnlockBtn.sceneObject.SetActive(false);
    }

    /// <summary>
    /// At most two decimals and no trailing zeros: 3 gives "3" and 12.5 gives "12.5", with a point
    /// in every locale.
    /// </summary>
    private static string Number(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    private static void SetText(Text? t, string s)
    {
        if (Alive(t)) t.text = s;
    }

    private static void Show(SceneObject? o)
    {
        if (Alive(o)) o.SetActive(true);
    }
}
