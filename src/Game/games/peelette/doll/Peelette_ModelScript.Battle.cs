/*
 * Covers the doll's battle work: random dressing, scoring and moves between spots. For scoring,
 * TagScoringLayers must have tagged the layers first; AnimateScores then collects the worn ones in
 * appliedItemsSprList, and CalculateScore turns them into types, hands these to the scoring
 * manager and plays the count layer by layer into totalScore. When the count ends, the battle
 * manager is told. The two staging methods act only on the doll that the battle manager holds as
 * its modelScript.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll in a battle: her jump back to her side, the opponent's random outfit and the piece-by-piece score count.</summary>
public sealed partial class Peelette_ModelScript
{
    public const string CalculatedLog = "calculated scores";
    public const string UnknownSpriteLog = "Unknown item type for sprite: ";

    /// <summary>The tags tried, in order, to tell a scored layer's type.</summary>
    private static readonly (string Tag, Peelette_BookItemType Type)[] TagOrder =
    [
        ("TopsLarge", Peelette_BookItemType.TopsLarge), ("Pants", Peelette_BookItemType.Pants), ("Short", Peelette_BookItemType.Short),
        ("OnePieceDress", Peelette_BookItemType.OnePieceDress), ("Shoes", Peelette_BookItemType.Shoes), ("Hair", Peelette_BookItemType.Hair),
        ("TopsSmall", Peelette_BookItemType.TopsSmall), ("Lipstick", Peelette_BookItemType.Lipstick), ("FaceBlush", Peelette_BookItemType.FaceBlush),
        ("EyeShades", Peelette_BookItemType.EyeShades), ("EyeLenses", Peelette_BookItemType.EyeLenses), ("EyeLashes", Peelette_BookItemType.EyeLashes),
    ];

    /// <summary>The layer anchor and tag of each scored layer, in scoring order.</summary>
    public static readonly (string Anchor, string Tag)[] ScoringLayers =
    [
        ("Hair", "Hair"), ("EyeShades", "EyeShades"), ("EyeLashes", "EyeLashes"), ("EyeLenses", "EyeLenses"), ("FaceBlush", "FaceBlush"),
        ("Lipstick", "Lipstick"), ("TopsLarge", "TopsLarge"), ("TopsSmall", "TopsSmall"), ("LongDress", "OnePieceDress"), ("Pants", "Pants"),
        ("Short", "Short"), ("Shoes", "Shoes"),
    ];

    /// <summary>Tags the scored layers so their types can be told (done when a battle doll is made).</summary>
    public void TagScoringLayers()
    {
        // Anchor and tag mostly match, but the LongDress anchor is tagged OnePieceDress, the name
        // that TagOrder looks up.
        foreach (var (anchor, tag) in ScoringLayers)
            if (wearableItems[anchor] is { } t && Alive(t)) t.sceneObject.tag = tag;
    }

    /// <summary>
    /// Blush is judged by its colour, since the random outfit sets only that and leaves the sprite
    /// alone. Colour (0, 0, 0, 0) sums to 0 and is left out, while any visible alpha passes: 0.1
    /// alone gives 0.01, far above the threshold.
    /// </summary>
    private static bool Counted(string anchor, SpriteRenderer r)
    {
        if (anchor != "FaceBlush") return r.sprite is not null;
        var c = r.color;
        return c.r * c.r + c.g * c.g + c.b * c.b + c.a * c.a >= 1e-10f;
    }

    /// <summary>Adds the worn scored layers to the list, in scoring order.</summary>
    public void UpdateAppliedItems()
    {
        // Appends without clearing, so the list must be empty beforehand or layers already in it
        // are scored twice.
        foreach (var (anchor, _) in ScoringLayers)
            if (Layer(anchor) is { } r && Counted(anchor, r)) appliedItemsSprList.Add(r);
    }

    public Peelette_BookItemType GetItemTypeFromSprite(SpriteRenderer layer)
    {
        foreach (var (tag, type) in TagOrder)
            if (layer.sceneObject.CompareTag(tag)) return type;
        // An untagged layer still yields a type, which keeps the type list the same length as the
        // layer list, and its positions line up with the scores.
        Log.Warning(UnknownSpriteLog + layer.sceneObject.name);
        return Peelette_BookItemType.TopsLarge;
    }

    // ---- the opponent's outfit -------------------------------------------------------------------

    private static RandomDressSO? OpponentSet()
    {
        var bm = Peelette_BattleGameManager.Instance;
        // A null set flows through the callers: the random sprite becomes null and the random
        // colour (0, 0, 0, 0).
        if (!Alive(bm)) return null;
        return bm.DressSetOf(Peelette_BattleGameManager.opponentSelectedColorId);
    }

    /// <summary>A random element of the pictures, or none when there are none.</summary>
    public static Sprite? GetRandomSprite(Sprite[]? sprites) => sprites is { Length: > 0 } ? sprites[Rand.Range(0, sprites.Length)] : null;

    /// <summary>A random element of the colours, or (0, 0, 0, 0) when there are none.</summary>
    public static Color GetRandomSprite(Color[]? colors) => colors is { Length: > 0 } ? colors[Rand.Range(0, colors.Length)] : new Color(0, 0, 0, 0);

    public Sprite? GetRandomItemSprite(Peelette_BookItemType itemType) => GetRandomSprite(OpponentSet()?.SpritesFor(itemType));

    /// <summary>
    /// Types other than blush get (0, 0, 0, 0), the same colour that Counted treats as no blush.
    /// </summary>
    public Color GetRandomItemColor(Peelette_BookItemType itemType) =>
        itemType == Peelette_BookItemType.FaceBlush ? GetRandomSprite(OpponentSet()?.FaceBlushColors) : new Color(0, 0, 0, 0);

    /// <summary>The garment draws: each accepts on a draw below 6 of 0 to 9, in this order; the last is taken when all refuse.</summary>
    private static readonly (string Anchor, Peelette_BookItemType Type)[] GarmentDraws =
    [
        ("LongDress", Peelette_BookItemType.OnePieceDress), ("TopsLarge", Peelette_BookItemType.TopsLarge),
        ("TopsSmall", Peelette_BookItemType.TopsSmall), ("Pants", Peelette_BookItemType.Pants), ("Short", Peelette_BookItemType.Short),
    ];

    /// <summary>Dresses this doll at random from the opponent colour's wardrobe; nothing is cleared first.</summary>
    public void PrepareCharacterRandomly()
    {
        // Starts from the last entry, so Short is what remains when the four draws refuse. The
        // chances come to 60% long dress, 24% large top, 9.6% small top, 3.84% pants and 2.56%
        // short.
        var garment = GarmentDraws[^1];
        for (int i = 0; i < GarmentDraws.Length - 1; i++)
            if (Rand.Range(0, 10) < 6)
            {
                garment = GarmentDraws[i];
                break;
            }
        SetSprite(Layer(garment.Anchor), GetRandomItemSprite(garment.Type));
        SetSprite(Layer("Hair"), GetRandomItemSprite(Peelette_BookItemType.Hair));
        SetSprite(Layer("Shoes"), GetRandomItemSprite(Peelette_BookItemType.Shoes));
        SetSprite(Layer("EyeLashes"), GetRandomItemSprite(Peelette_BookItemType.EyeLashes));
        SetSprite(Layer("EyeLenses"), GetRandomItemSprite(Peelette_BookItemType.EyeLenses));
        if (Layer("Lipstick") is { } lips)
        {
            lips.sprite = GetRandomItemSprite(Peelette_BookItemType.Lipstick);
            // White removes any tint left on the layer, so the drawn picture shows in its own
            // colours; the eye shades below need the same.
            lips.color = Color.white;
        }
        if (Layer("EyeShades") is { } shade)
        {
            shade.sprite = GetRandomItemSprite(Peelette_BookItemType.EyeShades);
            shade.color = Color.white;
        }
        SetSpriteColor(Layer("FaceBlush"), GetRandomItemColor(Peelette_BookItemType.FaceBlush));
    }

    // ---- the score count ------------------------------------------------------------------------

    public void AnimateScores(Text scoreText, bool isOpponentModel)
    {
        // The list has to be filled before the routine starts, because the routine reads its types
        // from it straight away. The log line is written while the count is still running.
        UpdateAppliedItems();
        StartRoutine(CalculateScore(scoreText, isOpponentModel), "CalculateScore");
        Log.Info(CalculatedLog);
    }

    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    /// <summary>
    /// Plays one layer after another: swell, trail flight to the score, count up, shrink back. That
    /// takes about 1.9 s a layer, or about 1.3 s without the flight. The loop enumerates
    /// appliedItemsSprList across yields, so the list must not change until the routine ends.
    /// </summary>
    private IEnumerator CalculateScore(Text scoreText, bool isOpponentModel)
    {
        var bm = Peelette_BattleGameManager.Instance;
        var screens = Peelette_RandomScreenScript.instance;
        var scoring = Peelette_ScoringManager.instance;
        itemsTypeList.Clear();
        foreach (var r in appliedItemsSprList) itemsTypeList.Add(GetItemTypeFromSprite(r));
        // The scoring manager receives the types before the loop, since GetScore is later asked by
        // position in this same order.
        if (Alive(scoring)) scoring.UpdateScoresList(itemsTypeList, isOpponentModel);
        int counter = 0;
        foreach (var item in appliedItemsSprList)
        {
            if (!Alive(item)) continue;
            var t = item.transform;
            var scale = t.localScale;
            int order = item.sortingOrder;
            // Lifts the layer far up the drawing order while it is highlighted; the saved order is
            // put back at the end of its turn.
            item.sortingOrder = 2000;
            var highlight = item.GetComponent<Peelette_ItemHighlight>() ?? item.sceneObject.AddComponent<Peelette_ItemHighlight>();
            highlight.outlineSpread = 0.003f;
            highlight.shineAlpha = 0.8f;
            highlight.enabled = true;

            // One trail object is created on first need and then moved from layer to layer. With
            // no template, trail stays null and the flight is skipped, but the score is still
            // counted.
            if (particleTrail is null || !Alive(particleTrail))
            {
                if (Alive(bm) && bm.particleTrailPrefab is { } template)
                {
                    particleTrail = template.Create();
                    particleTrail.transform.position = Flat(t.position);
                    particleTrail.transform.rotation = Quaternion.identity;
                    particleTrail.transform.localScale = Vector3.one * 0.4f;
                }
            }
            else particleTrail.transform.position = Flat(t.position);
            var trail = particleTrail is not null && Alive(particleTrail) ? particleTrail : null;
            if (trail is not null)
            {
                trail.SetActive(true);
                var ps = trail.GetComponent<ParticleSystem>();
                if (Alive(ps) && !ps.isPlaying) ps.Play();
            }

            yield return t.Scale(scale * 1.1f, 0.33333334f).SetEase(Ease.OutBack).SetTarget(t).WaitForCompletion();
            if (trail is not null && Alive(scoreText))
            {
                var tt = trail.transform;
                var end = Flat(scoreText.transform.position);
                var move = tt.Move(end, 0.5555556f).SetTarget(tt);
                // Holds the trail at z 0 on each step of the move, matching its flattened start
                // and end points.
                move.OnUpdate(() => { if (Alive(tt)) tt.position = Flat(tt.position); });
                yield return move.WaitForCompletion();
            }
            var burst = Alive(screens) ? (isOpponentModel ? screens.otherDollParticle : screens.targetDollParticle) : null;
            if (Alive(burst)) burst.Play();
            var sound = Peelette_SoundManager.instance;
            if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.scoreMoveSound, 1f);
            int score = Alive(scoring) ? scoring.GetScore(counter, isOpponentModel) : 0;
            counter++;
            // totalScore is passed as the starting value and also written by the callback, so each
            // layer counts on from where the previous one ended.
            yield return AddScoreOverTime(score, 1f / 3f, totalScore, v =>
            {
                totalScore = v;
                if (Alive(scoreText)) scoreText.text = v.ToString(System.Globalization.CultureInfo.InvariantCulture);
            });
            if (Alive(t)) yield return t.Scale(scale, 0.6666667f).SetTarget(t).WaitForCompletion();
            if (trail is not null && Alive(trail)) trail.SetActive(false);
            if (Alive(highlight)) highlight.enabled = false;
            if (Alive(item)) item.sortingOrder = order;
        }
        // Reached after the last layer, and at once when nothing was worn, so the battle goes on
        // in both cases.
        if (Alive(bm)) bm.ScoreCalculationComplete();
    }

    /// <summary>Counts from the current score by the score to add over the duration, reporting each whole value.</summary>
    public IEnumerator AddScoreOverTime(int scoreToAdd, float duration, int currentScore, Action<int> onUpdate)
    {
        int start = currentScore, target = currentScore + scoreToAdd;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.deltaTime;
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            // Counting 5 up from 10, halfway gives 12.5, which rounds to the even 12.
            onUpdate((int)Math.Round(start + (target - start) * (double)t, MidpointRounding.ToEven));
            yield return null;
        }
        // Guarantees the exact total at the end, also for a duration of zero, when the loop does
        // not run at all.
        onUpdate(target);
    }

    // ---- staging in the battle --------------------------------------------------------------------

    /// <summary>The battle's dress-up is done: to the make-up spot, the name label hidden.</summary>
    private void BattleMakeupStarted(Peelette_BattleGameManager bm)
    {
        // The reference check keeps the other doll still, and a missing make-up spot leaves this
        // one where she stands.
        if (bm.characterForMakeUpTr is not { } spot || !ReferenceEquals(bm.modelScript, this)) return;
        var p = spot.position;
        transform.Move(new Vector3(p.x, p.y, 0f), 1f).SetEase(Ease.OutBack).SetTarget(transform);
        transform.Scale(spot.localScale, 1f).SetTarget(transform);
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
    }

    /// <summary>The battle's make-up is done: back to her side, then the opponent comes in beside her.</summary>
    private void BattleMakeupCompleted(Peelette_BattleGameManager bm)
    {
        if (!ReferenceEquals(bm.modelScript, this)) return;
        if (bm.TopUi is { } top && Alive(top)) top.sceneObject.SetActive(false);
        var screens = Peelette_RandomScreenScript.instance;
        // Without a screen script this is false, so the doll takes the left spot and the right one
        // becomes the opponent's.
        bool right = Alive(screens) && screens.dollStyleEnum == Peelette_RandomScreenScript.dollStyleSelected.rightSideSelected;
        var target = right ? bm.character_After_MakeUpTr_Right : bm.character_After_MakeUpTr_Left;
        var other = right ? bm.character_After_MakeUpTr_Left : bm.character_After_MakeUpTr_Right;
        if (target is null) return;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(true);
        // Scale and jump share the same two seconds, so she reaches her full size as she lands.
        transform.Scale(target.localScale, 2f).SetTarget(transform);
        transform.Jump(target.position, 3f, 1, 2f).SetTarget(transform).OnComplete(() =>
        {
            // Looked up again because two seconds have passed and the screen script found earlier
            // may be gone by now.
            var s = Peelette_RandomScreenScript.instance;
            if (Alive(s) && other is not null) s.ReverseAnimateTheStyleScreen(other.position);
        });
    }
}
