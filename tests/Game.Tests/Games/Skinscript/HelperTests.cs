/*
 * Checks the small shared helpers: the list shuffle, the camera fit, the camera shake, the lock
 * marker and a few button and parenting components. The pure functions are called directly with
 * seeded or listed inputs. Components are attached to bare scene objects and then given frames or
 * seconds by the host, because their effect shows only once they have run.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class HelperTests : IDisposable
{
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheShuffleIsUniformMovesTheFirstElementAndEndsOnLongLists()
    {
        Rand.InitState(7);
        var counts = new Dictionary<string, int>();
        // Four elements have 24 orders, so 24000 runs give an expected count of 1000 for each.
        const int runs = 24000;
        for (int i = 0; i < runs; i++)
        {
            var list = new List<int> { 0, 1, 2, 3 };
            Skinscript_Utilities.Skinscript_Shuffle(list);
            // The joined digits name the order, for example "2031", so equal orders share one
            // counter.
            string key = string.Join("", list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(24, counts.Count);
        // 1000 expected each; a fair shuffle stays well inside this band
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
        // A fair shuffle moves the first element away in three of four runs, about 18000 here, so
        // more than half is a loose lower bound.
        Assert.True(counts.Where(kv => kv.Key[0] != '0').Sum(kv => kv.Value) > runs / 2);

        var big = Enumerable.Range(0, 400).ToList();
        Skinscript_Utilities.Skinscript_Shuffle(big);
        // Sorting must give back 0 to 399, which shows that no element was lost or doubled; the
        // next check shows that the order did change.
        Assert.Equal(Enumerable.Range(0, 400), big.Order());
        Assert.NotEqual(Enumerable.Range(0, 400), big);
    }

    /// <summary>
    /// Half the play area's height is 1920 / 100 / 2 = 9.6, the height fit. The width fit is 5.4
    /// divided by the screen ratio: 5.4 / 0.45 = 12 for 1080 x 2400 and 5.4 / 0.75 = 7.2 for 1536 x
    /// 2048. SafeFit gives the larger of the two, so the whole area stays in view.
    /// </summary>
    [Theory]
    [InlineData(Skinscript_FitType.SafeFit, 1080, 1920, 9.6f)]
    [InlineData(Skinscript_FitType.SafeFit, 1080, 2400, 12f)]
    [InlineData(Skinscript_FitType.FitHeight, 1080, 2400, 9.6f)]
    [InlineData(Skinscript_FitType.FitWidth, 1080, 2400, 12f)]
    [InlineData(Skinscript_FitType.FitWidth, 1536, 2048, 7.2f)]
    [InlineData(Skinscript_FitType.SafeFit, 1536, 2048, 9.6f)]
    [InlineData(Skinscript_FitType.FitHeight, 1536, 2048, 9.6f)]
    public void TheCameraFitsThePlayAreaByItsFitType(Skinscript_FitType fit, int w, int h, float size)
    {
        float? got = Skinscript_FitCamera2D.FittedSize(fit, 1080, 1920, (float)w / h, 100);
        Assert.Equal(size, got!.Value, 3);
        // A value outside the enum gives null and no guessed size.
        Assert.Null(Skinscript_FitCamera2D.FittedSize((Skinscript_FitType)7, 1080, 1920, 0.5f, 100));
    }

    [Fact]
    public void TheSceneCameraIsFittedAtOnce()
    {
        run.Open(Skinscript_Scenes.Studio);
        var cam = Camera.main!;
        var fit = cam.GetComponent<Skinscript_FitCamera2D>()!;
        Assert.Equal(cam.pixelWidth, fit.cameraWidth);
        // A range, because the result depends on the host's screen ratio; it spans the 9.6 and 12
        // worked out above.
        Assert.InRange(cam.orthographicSize, 9.5f, 12.5f);
    }

    [Fact]
    public void TheShakeReturnsToWhereItStarted()
    {
        var obj = new SceneObject("Cam");
        obj.transform.position = new Vector3(1, 2, -10);
        var shake = obj.AddComponent<Skinscript_ShakeCamera>();
        // Adding the component is enough to register it as the shared instance; no frame has to
        // pass.
        Assert.Same(shake, Skinscript_ShakeCamera.instance);
        shake.OnShakeCamera(0.3f, 0.5f);
        run.Host.Step(3);
        Assert.NotEqual(new Vector3(1, 2, -10), obj.transform.position);
        // Started while the first shake has the camera off its place: the second must still return
        // to the true start, not to the displaced position.
        shake.OnShakeCamera(0.3f, 0.5f);
        run.Host.Advance(0.5);
        Assert.Equal(new Vector3(1, 2, -10), obj.transform.position);
    }

    /// <summary>
    /// The badge is hidden and the item open if either the ads were removed or the item's own key
    /// is set; only the first case has neither.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(0, true, true, false)]
    [InlineData(1, false, true, false)]
    public void TheLockMarkerFollowsTheAdsRemovedFlagAndTheItemsOwnKey(int adsRemoved, bool unlockedBefore, bool badgeHidden, bool locked)
    {
        Prefs.SetInt("RemoveAdsOnly", adsRemoved);
        var item = new SceneObject("tatto_pen_7");
        var badge = new SceneObject("Badge");
        badge.transform.SetParent(item.transform, false);
        // The key is the scene object's name, and it is saved before the marker is added so the
        // marker can find it.
        if (unlockedBefore) Prefs.SetInt("tatto_pen_7", 1);
        var marker = item.AddComponent<Skinscript_unlockedColorScript>();
        marker.isNotColor = true;
        marker.watchAdImg = badge;
        run.Host.Step();
        Assert.Equal((badgeHidden, locked), (!badge.activeSelf, marker.isItemLocked));
        marker.callLockedItemFun();
        Assert.False(marker.isItemLocked);
        // Holds in the case with ads removed as well, where the item was open but its own key had
        // not been saved.
        Assert.Equal(1, Prefs.GetInt("tatto_pen_7"));
    }

    [Fact]
    public void TheSmallComponentsDoWhatTheirButtonsAndParentsExpect()
    {
        run.Open(Skinscript_Scenes.Studio);
        var sm = Skinscript_SoundManager.Instance!;
        var button = new SceneObject("Btn", ui: true).AddComponent<Button>();
        button.sceneObject.AddComponent<Skinscript_ButtonClickSound>();
        var anim = button.sceneObject.AddComponent<Skinscript_ButtonCickAnim>();
        // One frame lets the sound and animation components attach themselves to the button before
        // it is pressed.
        run.Host.Step();
        // Silenced first, so a playing source afterwards can only come from the press.
        sm.ButtonClikcAudioSource!.Stop();
        // pressed from code: a bare button object with no canvas, so nothing on the screen to tap
        button.Press();
        Assert.True(sm.ButtonClikcAudioSource.isPlaying);
        // At 0.2 seconds the button is enlarged, and by 0.5 it is back at the scale the component
        // recorded.
        run.Host.Advance(0.2);
        Assert.True(button.transform.localScale.x > 1.01f);
        run.Host.Advance(0.3);
        Assert.Equal(anim.localScale, button.transform.localScale);

        // Created as a UI object because its transform is cast to RectTransform below.
        var holder = new SceneObject("Holder", ui: true).AddComponent<Skinscript_dontDestroyLevelScript>();
        holder.levelObject = new SceneObject("Level");
        holder.deactivateLevelObj();
        Assert.False(holder.levelObject.activeSelf);
        holder.activateLevelObj();
        Assert.True(holder.levelObject.activeSelf);
        var parent = SceneObject.Find("Canvas")!.transform;
        // The values are relative to the new parent: anchored position, rotation in degrees, then
        // scale.
        holder.changeParentFun(parent, new Vector3(10, 20, 0), new Vector3(0, 0, 30), new Vector3(2, 2, 1));
        var rt = (RectTransform)holder.transform;
        Assert.Same(parent, rt.parent);
        Assert.Equal(new Vector2(10, 20), rt.anchoredPosition);
        Assert.Equal(30f, rt.localEulerAngles.z, 3);
        Assert.Equal(new Vector3(2, 2, 1), rt.localScale);

        var pulse = new SceneObject("Pulse").AddComponent<Skinscript_HeartBeatAnimationEffect2>();
        run.Host.Advance(0.5);
        Assert.Equal(1.1f, pulse.transform.localScale.x, 2);
        pulse.enabled = false;
        // No frame passes in between, so switching the component off must itself restore the
        // scale.
        Assert.Equal(1f, pulse.transform.localScale.x);
    }
}
