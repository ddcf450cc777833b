using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>
/// The two faces of a book leaf: the last-page face shows while the leaf lies on the right, the
/// first-page face once it is turned to the left; the leaf's paper picture may differ per face.
/// </summary>
public partial class RotateBookPage : Behaviour
{
    public Image? PageImg;
    public List<SceneObject> objectsFirstPage = [];
    public List<SceneObject> objectsLastPage = [];
    public Sprite? FirstPage, LastPage;

    protected override void OnWake() => PageImg = sceneObject.GetComponent<Image>();

    public void SetPageColor(bool isFirstPage)
    {
        var sprite = isFirstPage ? FirstPage : LastPage;
        if (sprite is not null && Alive(PageImg)) PageImg.sprite = sprite;
    }
}
