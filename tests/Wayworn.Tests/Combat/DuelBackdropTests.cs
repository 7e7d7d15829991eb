using SkiaSharp;
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Tests;

/// <summary>
/// The duel's landscape and the mist over it are one opaque picture: it looks as the two layers did, covers all that the
/// camera's shake can show, and is painted before the duel opens.
/// </summary>
public sealed class DuelBackdropTests
{
    private static readonly Rect Viewport = Renderer.ViewportIn(608, 1080);

    public static TheoryData<string, float, float> Sights => new()
    {
        { "steppe", 0f, 0f },
        { "steppe", DuelBackdrop.Overhang, DuelBackdrop.Overhang },
        { "snow", -DuelBackdrop.Overhang, -DuelBackdrop.Overhang },
        { "cave", DuelBackdrop.Overhang, -DuelBackdrop.Overhang },
    };

    /// <summary>Against the landscape and the mist as sprites of their own over the camera's paper, as the duel drew them before.</summary>
    [Theory]
    [MemberData(nameof(Sights))]
    public void TheBackdropLooksAsTheLandscapeUnderItsMistDid(string place, float x, float y)
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject view = Stage.Root.AddChild("View");
        SceneObject camera = view.AddChild("Camera");
        camera.Add(new Camera { Background = Palette.Paper });
        camera.Position = new Vector2(x, y);
        Picture landscape = Picture.Load($"backdrops/{place}");
        SceneObject layers = view.AddChild("Layers");
        layers.AddChild("Landscape").Add(new Sprite { Picture = landscape, PictureUnits = 1f / 1.08f });
        SceneObject mist = layers.AddChild("Mist");
        mist.Position = DuelLayout.OnScreen(540, 720);
        mist.Scale = new Vector2(11f, 13f);
        mist.Add(new Sprite { Picture = Picture.Load("kit/glow"), Color = Palette.LightPaper.WithAlpha(0.7f) });
        using SKBitmap before = game.Capture();

        layers.SetActive(false);
        view.AddChild("Backdrop").Add(new Sprite { Picture = DuelBackdrop.Of(landscape) });
        using SKBitmap after = game.Capture();

        // Painted at other fractions of a pixel, and laid on whole pixels, a line's edge may move a little; what the eye
        // sees of an area may not.
        Assert.InRange(WorstBlock(before, after, side: 32), 0, 3);
    }

    [Fact]
    public void ADuelLaysItsBackdropAsOneOpaqueLayerThatCoversTheScreenAsFarAsTheCameraShakes()
    {
        using var duel = new Sparring((Sparring.Bare, Sparring.Chui));
        cameraShake shake = duel.Game.Referee.wsCameraShake;
        Vector2 rest = shake.Owner.Position;

        // Its noise strays half a unit either way, at the most that a shake can be.
        float reach = shake.reach * shake.shakeAmountMax / 2;
        using var renderer = new Renderer(new CountingScreen());
        foreach (Vector2 toward in (Vector2[])[Vector2.Zero, new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)])
        {
            shake.Owner.Position = rest + toward * reach;
            DrawList list = renderer.DrawComplete(Viewport);
            DrawBatch first = list.Batches[0];
            Assert.True(list.IsCovered && first is { Texture: not null, IsOpaque: true }, $"The paper shows at {toward}.");
            Assert.Equal(1, list.Batches.ToArray().Count(batch => Covers(list, batch) > 0.8f));
        }
    }

    public static TheoryData<string> Ways => ["from the map", "from the page before it"];

    /// <summary>
    /// A duel shows its backdrop from its first frame, at the size that it was painted, with no larger one to paint as it
    /// opens. The page before a duel asks for it even where the map did not: here it opens for a place far from the map's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void ADuelOpensOnTheBackdropPaintedBeforeIt(string way)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        Loadout.SwordAndShield(1).GiveTo(game);
        using var renderer = new Renderer(new CountingScreen());
        renderer.DrawComplete(Viewport);
        if (way == "from the page before it")
        {
            (playerScript.player.x, playerScript.player.y) = (89, 80);
            game.Hub.GenerateCombatScenario(Tutorial_Bandit_Shield, recordParent: true, isPage: true);
            game.Wait(1f);
            renderer.DrawComplete(Viewport);
            game.Tap("Fight");
        }
        else
        {
            enemyScript.generateNewEnemy(Tutorial_Bandit_Shield);
            game.Hub.GenerateActualCombat();
        }

        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.Combat);
        List<int> bare = [];
        ITexture? shown = null;
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            DrawList list = renderer.Draw(Viewport);
            DrawBatch first = list.Batches[0];
            shown ??= first.Texture;
            bare.AddRange(first is { Texture: not null, IsOpaque: true } && Covers(list, first) >= 1f ? [] : [frame]);
        }

        Assert.Empty(bare);
        Assert.Same(shown, renderer.DrawComplete(Viewport).Batches[0].Texture);
    }

    /// <summary>The largest difference, in levels of 255, between the mean colours of two pictures over squares of a side.</summary>
    private static int WorstBlock(SKBitmap before, SKBitmap after, int side)
    {
        int worst = 0;
        for (int top = 0; top + side <= before.Height; top += side)
        {
            for (int left = 0; left + side <= before.Width; left += side)
            {
                int red = 0, green = 0, blue = 0;
                for (int y = top; y < top + side; y++)
                {
                    for (int x = left; x < left + side; x++)
                    {
                        (SKColor a, SKColor b) = (before.GetPixel(x, y), after.GetPixel(x, y));
                        (red, green, blue) = (red + a.Red - b.Red, green + a.Green - b.Green, blue + a.Blue - b.Blue);
                    }
                }

                worst = Math.Max(worst, Math.Max(Math.Abs(red), Math.Max(Math.Abs(green), Math.Abs(blue))) / (side * side));
            }
        }

        return worst;
    }

    /// <summary>The share of the viewport that a batch's triangles take, counting overlaps twice.</summary>
    private static float Covers(DrawList list, DrawBatch batch)
    {
        float area = 0f;
        for (int i = 0; i < batch.IndexCount; i += 3)
        {
            Vector2 a = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i]].Position;
            Vector2 b = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i + 1]].Position;
            Vector2 c = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }

        return area / (list.Viewport.Width * list.Viewport.Height);
    }
}
