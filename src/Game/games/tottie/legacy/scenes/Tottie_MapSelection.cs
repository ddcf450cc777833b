using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One numbered board of the pet-doll map. A board opens when its stored key is 1 (or everything
/// is open); the current board ("MyBordNumber") plays its highlight. Opening a board resets the
/// bath and hair tools' counters, shows the touch effect and loads the activity after 1 s; a
/// locked board shows the lock message of the current board.
/// </summary>
public sealed partial class Tottie_MapSelection : Behaviour
{
    public SceneObject? Particals, LevelLockedDialog, commonBgDialog;
    public SceneObject? myBord, bord1;
    public int MyBordNumber;
    public bool isLock;
    public bool MakeUp;
    public string SceneName = "";
    public string StoredKeyName = "";
    public SceneObject?[] locker = [];

    protected override void OnWake() => SetUp();

    private void SetUp()
    {
        bool current = TottiePetProgress.CurrentBoard() == MyBordNumber;
        if (!isLock && current) Highlight();
        if (Prefs.GetInt(TottiePetProgress.UnLockAllGame) != 1)
        {
            if (Prefs.GetInt(StoredKeyName) != 1) return;
            if (current)
            {
                Highlight();
                if (MakeUp)
                {
                    if (Alive(myBord)) myBord.SetActive(false);
                    if (Alive(bord1)) bord1.SetActive(true);
                }
            }
            else Log.Info(name + " : " + MyBordNumber);
        }
        isLock = false;
    }

    private void Highlight()
    {
        Log.Info(name + " : " + MyBordNumber);
        var anim = Alive(myBord) ? myBord.GetComponent<TweenAnimation>() : null;
        if (Alive(anim)) anim.DoRestart();
    }

    /// <summary>The board's press: opens it, or says why it is locked.</summary>
    public void SceneSwitch()
    {
        if (Tottie_AppController.IsDialog || IsInvoking(nameof(SceneSwitchCall))) return;
        if (!isLock)
        {
            TottiePetTools.ResetCounters();
            Tottie_AppController.soundCheck(sceneObject);
            if (Alive(Particals))
            {
                var p = Input.mousePosition;
                var cam = Camera.main;
                // an effect on an overlay canvas lives in screen space; elsewhere in the camera's world
                if (ScreenGeometry.IsOnOverlay(Particals.transform)) Particals.transform.position = new Vector3(p.x, p.y, 0);
                else if (Alive(cam))
                {
                    var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0));
                    Particals.transform.position = new Vector3(w.x, w.y, Particals.transform.position.z);
                }
                Particals.SetActive(true);
            }
            Invoke(nameof(SceneSwitchCall), 1f);
            return;
        }
        int current = TottiePetProgress.CurrentBoard();
        if (current >= 0 && current < locker.Length && Alive(locker[current])) locker[current]!.SetActive(true);
        if (Alive(commonBgDialog)) commonBgDialog.SetActive(true);
    }

    public void Store()
    {
        if (Tottie_AppController.IsDialog || Prefs.GetInt(TottiePetProgress.UnLockAllGame) != 0) return;
        if (Alive(LevelLockedDialog)) LevelLockedDialog.SetActive(true);
        try
        {
            var title = SceneObject.FindWithTag("title");
            if (Alive(title)) title.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Info(string.Format("{0} Exception caught.", e));
        }
    }

    public void SceneSwitchCall() => SceneLoader.LoadScene(SceneName);
}
