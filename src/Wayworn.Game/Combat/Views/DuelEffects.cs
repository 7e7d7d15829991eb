/*
 * Makes the particle emitters and poise signs that the duel scene hangs on its objects. Each
 * emitter method fills in a Particles and passes it to Emitter, which gives it a child object, a
 * place and a drawing order, then returns it for the caller to keep. AddPoiseFlashes instead wires
 * a pair of scripts to hidden sprites made by Sign.
 */
namespace Wayworn.Game;

/// <summary>Builds the sparks, spatter and flashes of the duel scene.</summary>
public static class DuelEffects
{
    /// <summary>
    /// Shared by the blocked blow's sparks and the healing motes, so a change recolours both.
    /// </summary>
    private static readonly Color SparkLight = Color.Hex(0xffd977);

    /// <summary>The sparks of a blow that is blocked or parried.</summary>
    public static Particles Sparks(SceneObject parent, Vector2 at) => Emitter(parent, "Sparks", at, new Particles
    {
        Picture = Picture.Load("duel/spark"),
        Color = SparkLight,
        Burst = 22,
        Life = (0.2f, 0.45f),
        Speed = (700f, 1900f),
        Size = (70f, 150f),
        EndSize = 0.3f,
        Drag = 4f,
        Gravity = new Vector2(0f, -1800f),
        FacesTravel = true,
    });

    /// <summary>The star of a blow that lands.</summary>
    public static Particles Impact(SceneObject parent, Vector2 at, float size) => Emitter(parent, "Impact", at, new Particles
    {
        Picture = Picture.Load("duel/impact"),
        Burst = 1,
        Spread = new Vector2(70f),
        Life = (0.17f, 0.17f),
        Size = (size, size),
        EndSize = 1.35f,
        Spin = (-40f, 40f),
    });

    /// <summary>
    /// The drops of a wound, thrown in one burst of 14. The directions from -20 to 200 centre on
    /// 90, straight up, and reach a little below level on both sides; the strong negative gravity
    /// then pulls the drops down, as y points up in the scene.
    /// </summary>
    public static Particles Spatter(SceneObject parent, Vector2 at) => Emitter(parent, "Spatter", at, new Particles
    {
        Picture = Picture.Load("duel/drop"),
        Color = Palette.Cinnabar,
        Burst = 14,
        Life = (0.35f, 0.6f),
        Speed = (400f, 1100f),
        Direction = (-20f, 200f),
        Size = (26f, 58f),
        EndSize = 0.6f,
        Drag = 2f,
        Gravity = new Vector2(0f, -2600f),
        FacesTravel = true,
    });

    /// <summary>The drops that fly from a spent fighter.</summary>
    public static Particles Sweat(SceneObject parent, Vector2 at) => Emitter(parent, "Sweat", at, new Particles
    {
        Picture = Picture.Load("duel/sweat"),
        Rate = 11f,
        Spread = new Vector2(150f, 30f),
        Life = (0.55f, 0.7f),
        Speed = (520f, 720f),
        Direction = (25f, 155f),
        Size = (70f, 100f),
        Gravity = new Vector2(0f, -1700f),
        FacesTravel = true,
    });

    /// <summary>The motes that rise from a hand as it heals or counters.</summary>
    public static Particles Motes(SceneObject parent) => Emitter(parent, "Motes", default, new Particles
    {
        Picture = Picture.Load("duel/glint"),
        Color = SparkLight,
        Burst = 12,
        Spread = new Vector2(200f),
        Life = (0.4f, 0.7f),
        Speed = (120f, 380f),
        Direction = (50f, 130f),
        Size = (50f, 110f),
        EndSize = 0.2f,
    });

    /// <summary>The signs of poise lost and regained over one fighter.</summary>
    public static void AddPoiseFlashes(SceneObject parent, bool isPlayer)
    {
        // The player has no body to aim at here, so the sign gets a fixed point on the screen,
        // while the enemy's sits on its chest.
        Vector2 at = isPlayer ? DuelLayout.OnScreen(540, 1250) : DuelLayout.EnemyChest;
        SceneObject loss = parent.AddChild("Poise loss");
        loss.Position = at;
        loss.Add(new worldspacePoiseLoss
        {
            isPlayer = isPlayer,
            spriteRend = Sign(loss, "duel/poise_broken"),
            shaker = loss.Add(new shakerScript { reach = 90f, shakeIntensity = 30f, decreaseFactor = 2f }),
            startingScale = 1f,
            endingScale = 1.6f,
            startingColor = Color.White,
            endingColor = Color.White.WithAlpha(0f),
        });

        // Mirrors the loss: that sign swells from 1 to 1.6 and shakes, whereas this one shrinks
        // from 1.6 to 0.8 without a shaker. Both fade from white to clear.
        SceneObject gain = parent.AddChild("Poise gain");
        gain.Position = at;
        // The script sits on the active parent and holds the inactive sign through spriteRend, so
        // it can be reached while the sign is hidden.
        gain.Add(new worldspacePoiseGain
        {
            isPlayer = isPlayer,
            spriteRend = Sign(gain, "duel/poise_whole"),
            startingScale = 1.6f,
            endingScale = 0.8f,
            startingColor = Color.White,
            endingColor = Color.White.WithAlpha(0f),
            speed = 3f,
        });
    }

    /// <summary>A sign that waits hidden, with its picture painted ahead so that it can flash at once.</summary>
    private static Sprite Sign(SceneObject parent, string path)
    {
        // One Picture goes to both PaintAhead and the sprite, so what is painted early is what the
        // sprite shows.
        Picture picture = Picture.Load(path);
        // Added to the parent and not to the sign, which starts inactive.
        parent.Add<PaintAhead>().Add(picture, 1f);
        return parent.AddChild("Sign").Inactive().Add(new Sprite { Picture = picture, Order = DuelLayout.EffectsOrder });
    }

    /// <summary>
    /// Every emitter of this class passes through here, so they share one drawing order. Motes
    /// gives the default position, which is zero.
    /// </summary>
    private static Particles Emitter(SceneObject parent, string name, Vector2 at, Particles particles)
    {
        // Overwrites any order that the caller put in the initializer.
        particles.Order = DuelLayout.FrontEffectsOrder;
        // The position belongs to the new child object, reached through Owner once the particles
        // have been added to it.
        parent.AddChild(name).Add(particles).Owner.Position = at;
        return particles;
    }
}
