using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The page that takes the day's snapshot until the memory diary's own pages come: it shows the
/// picture under the day's number and offers the next day.
/// </summary>
public sealed class Peelette_DiaryPreview : Behaviour
{
    public const string ShownLog = "Peelette: the day's snapshot is on the diary page";

    public SceneObject? page;
    public Image? photo;
    public Text? dayText;
    public Sprite? lastSnapshot;

    protected override void OnEnabled() => Peelette_GameManager.SnapImageToDiary = SnapImage;

    protected override void OnDisabled()
    {
        if (Peelette_GameManager.SnapImageToDiary == SnapImage) Peelette_GameManager.SnapImageToDiary = null;
    }

    public void SnapImage(Transform? image)
    {
        var r = image is null ? null : image.sceneObject.GetComponent<SpriteRenderer>();
        lastSnapshot = Alive(r) ? r.sprite : null;
        if (Alive(photo) && lastSnapshot is not null) photo.sprite = lastSnapshot;
        if (Alive(dayText)) dayText.text = "DAY " + Peelette_GameManager.levelNum;
        if (Alive(page))
        {
            page.SetActive(true);
            page.transform.localScale = Vector3.one * 0.6f;
            page.transform.Scale(Vector3.one, 0.4f).SetEase(Ease.OutBack).SetTarget(page.transform);
        }
        Peelette_CutSceneMoves.Play(s => s.storyPlaced);
        Log.Info(ShownLog);
    }
}
