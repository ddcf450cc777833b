/*
 * Builds a fixed load for measuring frame cost: a camera, then the sprite crowd, then an overlay
 * canvas. Each sprite's transform, velocity and spin go into three parallel arrays, which one
 * StressMovers component reads every frame to move the crowd. A StressCounter rewrites its label
 * each frame, so the UI has a changing part as well.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A developer's scene for frame figures (open it with <c>--scene EngineStress --stats</c>):
/// 2 000 sprites of a dozen pictures drifting, bouncing and turning in front of an orthographic
/// camera, with several sorting orders, under an overlay canvas of 200 UI elements (a grid of
/// 180 pictures and 20 labels, one counting frames). Drawn from the same render list as any scene.
/// </summary>
public static class EngineStressScene
{
    public const string Name = "EngineStress";
    public const int SpriteCount = 2000;
    public const int UiCount = 200;

    public static void Build()
    {
        Ui.MainCamera(Palette.SkyLight, 9.6f).sceneObject.name = "Main Camera";
        // The fixed seed repeats the same layout on each build. Draws are taken in loop order, so
        // adding or removing one shifts the values of the sprites after it.
        var random = new Random(2024);

        var kinds = Enum.GetValues<StickerKind>();
        var sprites = kinds.Select(k =>
        {
            var tex = StickerArt.Sticker(k, size: 64);
            return Sprite.Create(tex, tex.width / 0.55f);
        }).ToArray();

        var field = new SceneObject("Stress Field");
        var movers = new Transform[SpriteCount];
        var velocities = new Vector2[SpriteCount];
        var spins = new float[SpriteCount];
        for (int i = 0; i < SpriteCount; i++)
        {
            var o = new SceneObject("Stress Sprite " + i);
            o.transform.SetParent(field.transform, false);
            // The start box, 5.2 by 9.4 either side of the centre, equals StressMovers' default
            // halfExtent; a sprite placed outside it would be clamped to the edge on its first
            // update.
            o.transform.localPosition = new Vector3((float)(random.NextDouble() * 10.4 - 5.2), (float)(random.NextDouble() * 18.8 - 9.4), 0);
            var r = o.AddComponent<SpriteRenderer>();
            r.sprite = sprites[i % sprites.Length];
            r.sortingOrder = random.Next(0, 8);
            if (i % 7 == 0) r.color = new Color(1, 1, 1, 0.7f);
            movers[i] = o.transform;
            // A random direction and a speed from 0.5 to 3 units a second; cosine and sine give a
            // unit vector, so speed alone sets the pace.
            float angle = (float)(random.NextDouble() * Math.PI * 2), speed = 0.5f + (float)random.NextDouble() * 2.5f;
            velocities[i] = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed);
            // One sprite in three turns, at -90 to 90 degrees a second. Zero makes StressMovers
            // leave the rotation alone.
            spins[i] = i % 3 == 0 ? (float)(random.NextDouble() * 180 - 90) : 0;
        }
        var crowd = field.AddComponent<StressMovers>();
        crowd.movers = movers;
        crowd.velocities = velocities;
        crowd.spins = spins;

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        var grid = Ui.Rect(root, "Stress Grid", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 1800));
        var layout = grid.sceneObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(80, 80);
        layout.spacing = new Vector2(10, 10);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Ten columns of 80 with gaps of 10 are 890 wide, and 200 cells make 20 rows, 1790 high,
        // which fits the 1000 x 1800 grid.
        layout.constraintCount = 10;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var icons = Enum.GetValues<IconKind>().Select(k => IconArt.Icon(k, 64)).ToArray();
        const int labels = 20;
        for (int i = 0; i < UiCount - labels; i++)
        {
            var cell = Ui.Rect(grid, "Stress Icon " + i, Vector2.zero, Vector2.zero, new Vector2(80, 80));
            Ui.Picture(cell, icons[i % icons.Length], new Color(1, 1, 1, 0.55f));
        }
        for (int i = 0; i < labels; i++)
        {
            var cell = Ui.Rect(grid, "Stress Label " + i, Vector2.zero, Vector2.zero, new Vector2(80, 80));
            Ui.Label(cell, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 40, Palette.Plum, bold: true);
        }
        // The counter hangs from the canvas root, outside the grid, and comes on top of UiCount.
        var counter = root.sceneObject.AddComponent<StressCounter>();
        counter.label = Ui.Label(Ui.Rect(root, "Stress Frame", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(600, 60)), "", 44, Palette.Plum, bold: true);
    }
}
