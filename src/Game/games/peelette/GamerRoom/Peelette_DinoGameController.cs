using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The runner on the gamer room's computer: the little dinosaur runs in place, cacti slide in from
/// the right out of a pool of five, a tap jumps (never twice in the air), each cleared cactus scores
/// and a touch ends the run; the best score is stored in "DinoHighScore".
/// </summary>
public sealed partial class Peelette_DinoGameController : Behaviour
{
    public const string HighScoreKey = "DinoHighScore";
    public const string ObstacleTag = "Obstacle", ScoreTag = "Score";
    public const string HighScorePrefix = "HI ";
    public const float JumpHeight = 1.1f, JumpHalfTime = 0.4f;
    /// <summary>Cacti that pass this world x go back to the pool.</summary>
    public const float LeaveX = -10f;

    public Transform? dinoTransform;
    public Prefab? obstaclePrefab;
    public Transform? obstacleSpawnPoint;
    public float obstacleSpawnInterval = 2f;
    public float obstacleSpeed = 5f;
    public int maxObstacles = 5;
    public List<SceneObject> obstaclePool = new();
    public bool isGameActive = true;
    public bool gameStarted, isJumping, isGameover;
    public Vector3 initialPosition;
    public int score, highScore;
    public Text? scoreText, highScoreText, gameoverText;
    public Transform? handPointer, gameoverScreen;
    public AudioClip? jumpSound, hitSound, hurdlePassed;
    public AudioSource? dinoGameAudioSource;
    public Peelette_Environment_GamerRoom? environment_GamerRoom;

    /// <summary>The frame a replay button reset the field: its own press is not a jump.</summary>
    private long resetFrame = -1;

    private Animator? DinoAnimator => dinoTransform is { } d && Alive(d.sceneObject) ? d.sceneObject.GetComponent<Animator>() : null;

    /// <summary>Eight digits with leading zeros, as the score panel shows them.</summary>
    public static string Digits(int value) => value.ToString("00000000", CultureInfo.InvariantCulture);

    protected override void OnEnabled()
    {
        // a second visit to the computer starts from a clean field: after a finished run the taps
        // would otherwise stay ignored and the last cacti frozen where they stopped
        if (obstaclePool.Count > 0) ResetField(zeroScore: true);
        Show(handPointer, true);
        gameStarted = true;
        highScore = Prefs.GetInt(HighScoreKey, 0);
        ShowHighScore();
    }

    protected override void OnStart()
    {
        if (dinoTransform is { } d) initialPosition = d.position;
        if (obstaclePrefab is null) return;
        var at = obstacleSpawnPoint is { } sp ? sp.position : Vector3.zero;
        for (int i = 0; i < maxObstacles; i++)
        {
            var o = obstaclePrefab.Create(transform, startInactive: true);
            o.transform.position = at;
            o.transform.rotation = Quaternion.identity;
            obstaclePool.Add(o);
        }
    }

    protected override void OnUpdate()
    {
        if (!isGameActive || !Input.GetMouseButtonDown(0) || Time.frameCount == resetFrame) return;
        if (gameStarted)
        {
            Show(handPointer, false);
            gameStarted = false;
            StartGame();
        }
        Jump();
    }

    private void StartGame()
    {
        ShowRunStart();
        StartRoutine(SpawnObstacles(), nameof(SpawnObstacles));
    }

    /// <summary>The displays of a fresh run: score 0, the run cycle on, both counters up.</summary>
    private void ShowRunStart()
    {
        score = 0;
        if (DinoAnimator is { } a) a.enabled = true;
        if (Alive(scoreText))
        {
            scoreText.sceneObject.SetActive(true);
            scoreText.text = Digits(0);
        }
        if (Alive(highScoreText)) highScoreText.sceneObject.SetActive(true);
        highScore = Prefs.GetInt(HighScoreKey, 0);
        ShowHighScore();
    }

    private void ShowHighScore()
    {
        if (Alive(highScoreText)) highScoreText.text = HighScorePrefix + Digits(highScore);
    }

    public void Jump()
    {
        if (isJumping || dinoTransform is not { } dino) return;
        isJumping = true;
        PlayClip(jumpSound);
        float ground = initialPosition.y;
        Tweens.Sequence()
            .Append(dino.MoveY(dino.position.y + JumpHeight, JumpHalfTime).SetEase(Ease.OutQuad))
            .Append(dino.MoveY(ground, JumpHalfTime).SetEase(Ease.InQuad))
            .SetTarget(dino)
            .OnComplete(() => isJumping = false);
    }

    private IEnumerator SpawnObstacles()
    {
        while (isGameActive)
        {
            SceneObject? free = null;
            foreach (var o in obstaclePool)
                if (Alive(o) && !o.activeSelf)
                {
                    free = o;
                    break;
                }
            if (free is not null)
            {
                if (obstacleSpawnPoint is { } sp) free.transform.position = sp.position;
                free.SetActive(true);
                StartRoutine(MoveObstacle(free));
            }
            yield return new WaitSeconds(obstacleSpawnInterval);
        }
    }

    private IEnumerator MoveObstacle(SceneObject obstacle)
    {
        while (Alive(obstacle) && obstacle.activeSelf)
        {
            obstacle.transform.Translate(new Vector3(-1f, 0f, 0f) * (obstacleSpeed * Time.deltaTime));
            if (obstacle.transform.position.x < LeaveX)
            {
                obstacle.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>A cactus cleared: one point, and a new best shows at once.</summary>
    public void AddScore()
    {
        // the runner can still brush a cactus's scoring gap while it falls after the crash
        if (isGameover) return;
        score++;
        if (score >= highScore)
        {
            highScore = score;
            ShowHighScore();
        }
        if (Alive(scoreText)) scoreText.text = Digits(score);
        PlayClip(hurdlePassed);
    }

    /// <summary>The crash: everything freezes, the best score is stored and the game-over panel shows (once a run).</summary>
    public void GameOver()
    {
        if (isGameover) return;
        isGameover = true;
        PlayClip(hitSound);
        if (Alive(scoreText)) scoreText.sceneObject.SetActive(false);
        if (Alive(highScoreText)) highScoreText.sceneObject.SetActive(false);
        if (Alive(gameoverText)) gameoverText.text = score.ToString(CultureInfo.InvariantCulture);
        Prefs.SetInt(HighScoreKey, highScore);
        StopAllRoutines();
        isGameActive = false;
        Show(gameoverScreen, true);
    }

    /// <summary>Back to the start line and straight into a new run.</summary>
    public void ReplayGame()
    {
        ResetField(zeroScore: false);
        Show(handPointer, false);
        gameStarted = false;
        StartGame();
    }

    /// <summary>The same reset and displays as a new run, but no cacti come until a replay.</summary>
    public void PlayAgain()
    {
        ResetField(zeroScore: false);
        ShowRunStart();
    }

    public void ExitGame()
    {
        Show(gameoverScreen, false);
        // leaving in the middle of a run keeps its best
        if (!isGameover && highScore > Prefs.GetInt(HighScoreKey, 0)) Prefs.SetInt(HighScoreKey, highScore);
        if (Alive(environment_GamerRoom)) environment_GamerRoom.ExitTheGame();
    }

    private void ResetField(bool zeroScore)
    {
        resetFrame = Time.frameCount;
        isGameover = false;
        isGameActive = true;
        Show(gameoverScreen, false);
        StopAllRoutines();
        if (dinoTransform is { } dino)
        {
            Tweens.Kill(dino);
            dino.position = initialPosition;
        }
        isJumping = false;
        foreach (var o in obstaclePool)
            if (Alive(o)) o.SetActive(false);
        if (!zeroScore) return;
        score = 0;
        if (DinoAnimator is { } a) a.enabled = false;
        if (Alive(scoreText))
        {
            scoreText.sceneObject.SetActive(true);
            scoreText.text = Digits(0);
        }
        if (Alive(highScoreText)) highScoreText.sceneObject.SetActive(true);
    }

    private void PlayClip(AudioClip? clip)
    {
        if (Peelette_AppConstants.isSound && Alive(dinoGameAudioSource) && Alive(clip)) dinoGameAudioSource.PlayOneShot(clip);
    }

    private static void Show(Transform? t, bool on)
    {
        if (t is not null && Alive(t.sceneObject)) t.sceneObject.SetActive(on);
    }
}
