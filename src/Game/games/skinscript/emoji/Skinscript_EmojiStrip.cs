using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// One of the mixing game's slot strips: a vertical, looping list of emoji cells reused by data
/// index under a mask. A pull of its lever (or the left strip's stop, for the right strip) gives it
/// a speed that decays; it then snaps onto the nearest emoji, which is the pick. Cells show a video
/// badge for emojis that need a rewarded video (while "RewardOnMix" is on).
/// </summary>
public sealed partial class Skinscript_EmojiStrip : Behaviour
{
    public const float CellHeight = 230f;
    public const int VisibleCells = 5;
    /// <summary>Speed (pixels a second) below which the strip snaps.</summary>
    public const float SnapSpeed = 140f;
    /// <summary>How fast the speed falls away (a fraction a second, exponential).</summary>
    public const float Decay = 1.1f;
    public const float SearchSpeed = 300f;

    public List<Sprite> slotSprites = new();
    public bool isLeftDemo;
    public Transform? LeftEmoji, RightEmoji;
    public Button? mergBtn;
    public SceneObject? mergRewardIconObject;
    public float minVelocity = 2600f, minVelocityAudo = 1400f, maxVelocityAudo = 2400f;
    public float RotateValue;
    public RectTransform? lever;
    public Image[] bars = [];
    public Sprite? barActive, barInactive;
    public Skinscript_EmojiStrip? snappingDemoRight;
    public SceneObject? SearchBar;
    public Image[] FindImages = [];
    public Image? mergAreaImage;
    public Sprite? mergAreaDefault;
    /// <summary>By emoji number: the emoji needs a rewarded video.</summary>
    public bool[] IsReward = [];
    /// <summary>By emoji number: the emoji's sound.</summary>
    public AudioSource?[] imagesSound = [];

    public RectTransform? content;
    public RectTransform[] cells = [];

    /// <summary>The data position at the window's centre (in cells).</summary>
    public float position;
    public float velocity;
    public int stopCount;
    public bool leverUsable = true;
    public bool spinning { get; private set; }
    public bool stopped { get; private set; }
    public bool collected { get; private set; }

    private bool searchFilled;
    private Tween? snap;

    public const int Slots = 1;

    private static bool RewardsOn => Skinscript_Switches.ReadInt(Skinscript_GameManager.RewardOnMixKey, 0) != 0;

    private static bool Sfx => Skinscript_Switches.ReadInt("soundSfx", 0) == 0;

    protected override void OnStart()
    {
        slotSprites.RemoveAll(s => !Alive(s));
        Layout();
        Invoke(Collect, 0.3f);
    }

    private void Collect()
    {
        collected = true;
        if (isLeftDemo && Skinscript_Switches.ReadInt(Skinscript_MixEmojieController.TutorialKey, 0) == 1) LeverSpin();
    }

    private int Count => slotSprites.Count;

    private int Wrap(int i) => Count == 0 ? 0 : ((i % Count) + Count) % Count;

    /// <summary>The data index at the window's centre.</summary>
    public int CentreIndex => Wrap((int)MathF.Round(position));

    /// <summary>Puts every cell at its place and gives it the sprite of the data index it now shows.</summary>
    public void Layout()
    {
        if (cells.Length == 0) return;
        int centre = (int)MathF.Floor(position);
        int half = VisibleCells / 2;
        for (int i = centre - half; i <= centre + half + 1; i++)
        {
            var cell = cells[((i % cells.Length) + cells.Length) % cells.Length];
            if (!Alive(cell)) continue;
            cell.anchoredPosition = new Vector2(0, (position - i) * CellHeight);
            int data = Wrap(i);
            string cellName = "Cell_" + data.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (cell.name == cellName) continue;
            cell.name = cellName;
            var img = SlotImage(cell);
            var sprite = data < Count ? slotSprites[data] : null;
            if (Alive(img))
            {
                img.sprite = sprite;
                img.color = Alive(sprite) ? Color.white : new Color(1, 1, 1, 0);
            }
            var badge = cell.Find("Reward");
            if (badge is not null) badge.sceneObject.SetActive(RewardsOn && Alive(sprite) && Rewarded(sprite));
        }
    }

    private bool Rewarded(Sprite s)
    {
        int n = Skinscript_EmojiTable.Number(s);
        return n >= 0 && n < IsReward.Length && IsReward[n];
    }

    public static Image? SlotImage(Transform cell) => cell.childCount > 0 ? cell.GetChild(0).GetComponent<Image>() : null;

    protected override void OnUpdate()
    {
        if (!spinning || Count == 0) return;
        float dt = Time.deltaTime;
        position += velocity * dt / CellHeight;
        velocity *= MathF.Exp(-Decay * dt);
        if (velocity < SnapSpeed) Snap();
        Layout();
    }

    private void Snap()
    {
        spinning = false;
        float target = MathF.Ceiling(position);
        float from = position;
        float seconds = Math.Clamp((target - from) * CellHeight / Math.Max(SnapSpeed, 1f), 0.05f, 0.4f);
        snap = Tweens.To(() => position, v => { position = v; Layout(); }, target, seconds).SetEase(Ease.OutQuad).SetTarget(this).OnComplete(Stopped);
    }

    // ---- spinning ----

    /// <summary>The lever: a full-speed spin (only when the lever is usable).</summary>
    public void LeverSpin()
    {
        var controller = Skinscript_MixEmojieController.Instance;
        if (!leverUsable || spinning || (Alive(controller) && controller.merging)) return;
        Spin(minVelocity);
    }

    /// <summary>The lever as the player pulls it (the save button dims again).</summary>
    public void PlayerLeverSpin()
    {
        var controller = Skinscript_MixEmojieController.Instance;
        if (!leverUsable || spinning || (Alive(controller) && controller.merging)) return;
        if (Alive(controller)) controller.keepCapture = false;
        LeverSpin();
    }

    /// <summary>The right strip after the left one stops: slow, or a little faster one time in three.</summary>
    public void SlowSpin() => Spin(Rand.Range(0, 3) == 2 ? maxVelocityAudo : minVelocityAudo);

    public void Spin(float speed)
    {
        if (Count == 0) return;
        snap?.Kill();
        stopCount = 0;
        stopped = false;
        leverUsable = false;
        if (Alive(mergBtn)) mergBtn.interactable = false;
        if (Alive(lever))
        {
            RotateValue -= 408f;
            if (RotateValue <= -816f)
            {
                lever.localEulerAngles = Vector3.zero;
                RotateValue = -408f;
            }
            lever.LocalRotate(new Vector3(0, 0, RotateValue), 0.3f, RotateMode.FastBeyond360);
        }
        if (bars.Length >= 2 && Alive(bars[0]) && Alive(bars[1]))
        {
            bars[0].sprite = barActive;
            bars[1].sprite = barInactive;
            Invoke(() => { if (Alive(bars[0]) && Alive(bars[1])) { bars[0].sprite = barInactive; bars[1].sprite = barActive; } }, 0.3f);
        }
        var controller = Skinscript_MixEmojieController.Instance;
        // the merge area goes back to its default sprite when it has one (the mixing scene keeps the last mix on show)
        if (Alive(mergAreaImage) && Alive(mergAreaDefault)) mergAreaImage.sprite = mergAreaDefault;
        if (Alive(controller)) controller.disableCaptureBtn();
        velocity = speed;
        spinning = true;
    }

    private void Stopped()
    {
        stopCount++;
        stopped = true;
        int data = CentreIndex;
        var cell = cells.FirstOrDefault(c => Alive(c) && c.name == "Cell_" + data.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info("Skinscript emoji strip stopped on " + (cell?.name ?? "?"));
        if (Alive(mergBtn)) mergBtn.interactable = true;
        foreach (var c in cells) if (Alive(c)) c.Scale(1f, 0.02f);
        if (Alive(cell)) cell.Scale(1.3f, 0.1f);
        bool reward = Alive(cell) && (cell.Find("Reward")?.sceneObject.activeSelf ?? false);
        if (isLeftDemo)
        {
            LeftEmoji = cell;
            Prefs.SetInt(Skinscript_MixEmojieController.LeftRewardKey, reward ? 1 : 0);
            if (Alive(snappingDemoRight)) snappingDemoRight.SlowSpin();
        }
        else
        {
            RightEmoji = cell;
            Prefs.SetInt(Skinscript_MixEmojieController.RightRewardKey, reward ? 1 : 0);
        }
        if (Sfx && data < Count)
        {
            int n = Skinscript_EmojiTable.Number(slotSprites[data]);
            if (n >= 0 && n < imagesSound.Length && Alive(imagesSound[n])) imagesSound[n]!.Play();
        }
        if (stopCount >= Slots) leverUsable = true;
        if (Alive(mergRewardIconObject))
            mergRewardIconObject.SetActive(Skinscript_MixEmojieController.RewardFlag(Skinscript_MixEmojieController.LeftRewardKey) == 1
                || Skinscript_MixEmojieController.RewardFlag(Skinscript_MixEmojieController.RightRewardKey) == 1);
    }

    /// <summary>The emoji at the window's centre once stopped (the first child's image of the picked cell).</summary>
    public Sprite? Picked
    {
        get
        {
            var cell = isLeftDemo ? LeftEmoji : RightEmoji;
            if (!Alive(cell)) return null;
            var img = SlotImage(cell);
            return Alive(img) ? img.sprite : null;
        }
    }

    // ---- the search panel ----

    public void OpenSearch()
    {
        if (!Alive(SearchBar) || spinning) return;
        var c = Skinscript_MixEmojieController.Instance;
        if (Alive(c)) c.keepCapture = false;
        if (!searchFilled)
        {
            searchFilled = true;
            for (int i = 0; i < FindImages.Length; i++)
            {
                var img = FindImages[i];
                if (!Alive(img)) continue;
                var s = i < Count ? slotSprites[i] : null;
                img.sprite = s;
                img.sceneObject.name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                img.sceneObject.SetActive(Alive(s));
                var badge = img.transform.Find("Reward");
                if (badge is not null) badge.sceneObject.SetActive(RewardsOn && Alive(s) && Rewarded(s!));
            }
        }
        SearchBar.SetActive(true);
        var controller = Skinscript_MixEmojieController.Instance;
        if (Alive(controller)) controller.disableCaptureBtn();
    }

    /// <summary>The search panel's close button: the panel goes, the strip stays where it is.</summary>
    public void CloseSearch()
    {
        if (Alive(SearchBar)) SearchBar.SetActive(false);
    }

    /// <summary>A search entry (its object name is its data index): the strip lands on that emoji.</summary>
    public void SearchEntryClicked(SceneObject entry)
    {
        if (!Alive(entry) || !int.TryParse(entry.name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index)) return;
        JumpTo(index);
        Spin(SearchSpeed);
        Invoke(() =>
        {
            if (Alive(SearchBar)) SearchBar.SetActive(false);
            if (Alive(mergAreaImage)) mergAreaImage.enabled = true;
        }, 0.1f);
    }

    /// <summary>Places the strip so that a search-speed spin comes to rest centred on the data index.</summary>
    public void JumpTo(int index)
    {
        snap?.Kill();
        // distance run while the speed decays to the snap speed, then the snap to the next whole cell
        float run = (SearchSpeed - SnapSpeed) / Decay / CellHeight;
        position = Wrap(index) - run - 0.2f;
        Layout();
    }
}
