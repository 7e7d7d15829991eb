/*
 * Builds the lessons met while travelling: first steps, signposts, the minimap, towns, the weapon
 * triangle, selling, fishing and hunger, and also the lake sequence. Most pair a lesson component
 * with its message lists and go through Wire, with a start flag or null and an end flag. Pictures
 * and buttons that need no such lesson are put under Toggled objects, which take lists of flags
 * instead. The minimap lists and the lake sequence are also stored on the hub, where code outside
 * this class can reach them.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// Walking, towns, the minimap, fishing and hunger.
internal sealed partial class LessonsView
{
    /// <summary>
    /// As the top of a card it keeps the words just below the bar, and the arrow then points up at
    /// it.
    /// </summary>
    private const float UnderTheTopBar = 290f;

    /// <summary>Between the piece and the place's description.</summary>
    private const float OverThePlace = 1060f;

    private SceneObject TopBar => scene.TopBar.Child("Bar");

    private SceneObject Map(string control) => hub.worldPage.Part(control);

    private void AddWorldLessons()
    {
        // None of these calls uses what another has built. When the player meets a lesson depends
        // on the flags given to it, not on its place here.
        AddFirstStep();
        AddSignposts();
        AddMinimapLesson();
        AddCityLessons();
        AddTriangleLesson();
        AddShopLesson();
        AddFishingLessons();
        AddHungerLesson();
        AddLakeSequence();
    }

    private void AddFirstStep()
    {
        // The empty list means that no flag has to come first. Either the first movement or
        // skipping the tutorial ends it.
        SceneObject picture = Toggled(hub.worldPage, "First step", [], [Tutorial_FirstMovement, skipTutorial]);
        // Centered counts from the middle of the screen, while PieceOnScreen counts from its
        // corner, so half the screen is taken off.
        Vector2 piece = BoardView.PieceOnScreen - Screen.Size / 2;
        picture.AddCard(
            new(
                "Walking",
                "*Drag* your red piece the way you want to go, and let go: one drag, one step. A *gold arrow* will show the road."),
            OverThePlace);
        // Both ends are points without size, used only as places. Y grows downwards, so taking off
        // 230 makes the acted drag go straight up from the piece.
        picture.AddActedDrag(
            picture.AddChild("From").Centered(0, 0, piece.X, piece.Y),
            picture.AddChild("To").Centered(0, 0, piece.X, piece.Y - 230f));
    }

    private void AddSignposts()
    {
        // The posts take over where the first step ends, and go once the first village has been
        // entered or the tutorial is skipped.
        SceneObject posts =
            Toggled(hub.worldPage, "Signposts", [Tutorial_FirstMovement], [Tutorial_FirstCityEntryFinished, skipTutorial]);
        // The four posts start hidden, and this component gets them together with the list of
        // positions. Their places on the screen are fixed around the piece, so only which one
        // shows has to change along the road.
        posts.Add(new DragMovementPositionSignpost
        {
            UpSignpost = AddSignpost(posts, "Up", -90f),
            DownSignpost = AddSignpost(posts, "Down", 90f),
            LeftSignpost = AddSignpost(posts, "Left", 180f),
            RightSignpost = AddSignpost(posts, "Right", 0f),
            posList = FirstRoads.Signposts,
        });
    }

    private static SceneObject AddSignpost(SceneObject parent, string name, float degrees)
    {
        // The post stands 1.3 cells from the piece in the given direction. Angles run clockwise
        // from the right, as Y grows downwards: 0 is right, 90 down, 180 left and -90 up.
        Vector2 place = BoardView.PieceOnScreen - Screen.Size / 2 + Maths.Direction(degrees) * BoardView.CellOnScreen * 1.3f;
        SceneObject post = parent.AddChild(name).Centered(72, 84, place.X, place.Y).Inactive();
        // The arrow's image points up when it isn't turned, so a quarter turn is added: up gives
        // -90 + 90 = 0, right 90, down 180 and left 270.
        post.Rotation = degrees + 90f;
        return post.Add(new TutorialImagePingPong { img = post.AsIcon("hints/arrow") }).Owner;
    }

    /// <summary>The spirit's tour waits for this click also when the lessons are skipped.</summary>
    private void AddMinimapLesson()
    {
        hub.minimapTutMsg = Held("Open the map", 400f, new("The map", "Click the *map* to see where the elementals are.", Map("Map")));
        hub.minimapCloseTutMsg = Held("Close the map", 30f, new(
            "Five lairs",
            "They can wait until you are stronger. The map fills in as you travel. Click *Back*.", hub.MiniMapPage.Part("Back")));

        // Unlike the first step and the signposts, this list leaves out skipTutorial. Adding it
        // would take the button away from players who skip, and the tour would wait for a click
        // that can't come.
        SceneObject holder = Toggled(scene.Hints, "Map click", [], [TutorialMinimapDone]);
        SceneObject button = AddStandIn(holder, Map("Map"), hub.minimapTutMsg);
        button.AsRoundButton("icons/nav_map");
        button.Add(new MinimapTutorialClick { tutMsgMgr = hub.minimapTutMsg });
    }

    /// <summary>A blank that lies over a control, above the input blocker, for as long as a hint asks for it.</summary>
    private static SceneObject AddStandIn(SceneObject holder, SceneObject control, TutorialMessageManager hints)
    {
        // It takes the control's name and its place but gets no look or action, which each caller
        // adds according to the kind of button.
        SceneObject standIn = holder.AddChild(control.Name).Inactive().LaidOver(control);
        holder.Add(new ShownWhile { Target = standIn, Condition = () => !hints.messageFinished() });
        return standIn;
    }

    private void AddCityLessons()
    {
        // The control that the text calls Enter has the name "Wander" on the world page.
        TutorialMessageManager entry = Held("Enter the village", OverThePlace, new(
            "Villages and cities", "Click *Enter* whenever you stand on one. It heals and feeds you as you walk in.", Map("Wander")));
        // Its end flag also removes the signposts, which have done their work when the village is
        // reached.
        Wire(new CityEntryTutorail { tutMsg = entry }, Tutorial_Complete, Tutorial_FirstCityEntryFinished);

        // The second hint frames two controls at once, the shop and the journal, as its text sends
        // the player to both.
        TutorialMessageManager shrines = Clicked(
            "Shrines",
            270f,
            new(
                "Shrines",
                "Open the *Shrine* and *meditate* to save your game. Do so in every new place: you can be reborn at shrines that know you.",
                hub.cityScript.ShrineBtn),
            new(
                "Before you leave",
                "Buy a weapon and some food at the *Shop*, and knock on doors. What people ask of you goes into your *Journal*.",
                hub.cityScript.ShopBtn, hub.cityPage.Part("Journal")));
        Wire(new MeditateToSaveTutorial { messageMgr = shrines }, Tutorial_Complete, Tutorial_MeditateToSave);
    }

    private void AddTriangleLesson()
    {
        TutorialMessageManager advice = Clicked(
            "Weapon triangle",
            1130f,
            new("No weapon beats them all", "If an enemy keeps killing you, look at what it holds, and come back with the answer to it."),
            new(
                "Heavy beats shield",
                "A *two-handed weapon* breaks a guard, wounds through it, and is hard to interrupt. But it is slow."),
            new(
                "Quick beats heavy",
                "*Short weapons*, best in pairs, land blow after blow while a heavy one charges. They strip poise, and many poison or bleed."),
            new(
                "Shield beats quick",
                "A *shield* stops light blows outright. Let the enemy tire itself on it, then answer with your other hand."));
        // Built inside the list's own object, so that the diagram belongs to the messages it
        // illustrates.
        SceneObject diagram = WeaponTriangleView.Build(advice.Owner);
        // The states 0 to 3 stand for the four hints above, so the diagram stays at full alpha
        // through them all. A fifth hint would need a 4 here.
        diagram.Add(new TutorialMessageSelectivelyFade { manager = advice, alpha1 = 1, alpha1_state = [0, 1, 2, 3] });
        // It waits for the shrine lesson's end flag, so the two long sets of town advice don't
        // compete.
        Wire(new WeaponTriangleTutorial { messageMgr = advice }, Tutorial_MeditateToSave, TutorialWeaponTriangleDone);
    }

    private void AddShopLesson()
    {
        SceneObject sell = hub.shopPage.Part("Sell trinkets");
        TutorialMessageManager hint = UnderTheLists("Sell the trinkets", new(
            "Trinkets",
            "Some of what you carry is good for nothing but its price. Click *Sell trinkets* to sell all of that at once.", sell));
        // The real button lies under the input blocker during the hint, so a copy with the same
        // name is laid over it and does the selling. It hangs on the hint's own object and goes
        // when the hint is finished.
        SceneObject button = AddStandIn(hint.Owner, sell, hint);
        button.AsButton(sell.Name, style: ButtonStyle.BarMain);
        button.Add<SellAllTrinketBtn>();
        // Null leaves it without an earlier lesson to wait for.
        Wire(new ShopSellAllTrinketClickTutorial { messageMgrSellTrinketBtn = hint }, null, Tutorial_ShopSellAllTrinketTutorialComplete);
    }

    private void AddFishingLessons()
    {
        TutorialMessageManager spot = Held("Go fishing", 940f, new(
            "Fish are rising", "Click the *fish* to try this water. You need a rod and some bait.", Map("Fish")));
        // Both fishing lessons start from the same unlocking flag but end with their own: this one
        // on the click that opens the water, the other when fishing has been learned.
        Wire(new Fishing_Btn_Tutorial { messageMgrFishingBtn = spot }, Fishing_Unlocked, Tutorial_FishingBtnClicked);

        // One button serves the whole catch. The texts call it Cast, Hook and Reel in turn, so
        // both later hints frame this same control.
        SceneObject cast = hub.fishingPage.Part("Cast");
        TutorialMessageManager angling = Clicked(
            "Fishing",
            700f,
            new("Rod and bait", "*Swap* goes through what you carry. Better bait draws better fish, and needs a better rod.",
                hub.fishingPage.Part("Preparation").Part("Tackle")),
            new(
                "Cast, and wait",
                "Click *Cast*, and let the small words drift by. When large letters tell you to pull, click *Hook* at once.", cast),
            new("Reel it in", "A marker then runs along a bar. Click *Reel* while it is over the *gold*, and the fish is yours.", cast));
        Wire(new FishingTutorial { messageMgr = angling }, Fishing_Unlocked, Tutorial_FishingCompleted);
    }

    private void AddHungerLesson()
    {
        // The card starts under the top bar, beside the stamina that it speaks of, and the second
        // hint moves it down to 1060 because its control, Items, is on the map page.
        TutorialMessageManager hunger = Clicked(
            "Hunger",
            UnderTheTopBar,
            new(
                "Starving",
                "Your *stamina is halved* until you eat. Go hungry again, and it will cost you half your health.",
                TopBar.Child("Stamina")),
            new(
                "Carry food",
                "Every step makes you hungrier. Eat under *Items*, or rest in any village.", Map("Items"))
            { Top = OverThePlace });
        Wire(new HungerTutorial { messageMgr = hunger }, null, Tutorial_Hunger);
    }

    private void AddLakeSequence()
    {
        // The sequence is active from the start, but all its layers are hidden until its component
        // shows them. Nothing here starts it through a flag; it is reached through the hub.
        SceneObject sequence = hub.Tutorial_Lake_Sequence_Obj = scene.Dialogs.AddChild("Lake sequence").Fill();
        // The layers are added from back to front: loch, guardian, fade and, inside the
        // initializer below, the symbol. So the black covers the loch and the guardian but not the
        // symbol, and moving one of these lines would change what hides what.
        SceneObject loch = sequence.AddChild("Loch").Fill().Inactive();
        loch.AsBlocker(Palette.Night);
        loch.AsPicture("story/loch-night");
        SceneObject guardian = sequence.AddChild("Guardian").Bottom(1250, 60).Inactive().AsIcon("bosses/guardian").Owner;
        SceneObject fade = sequence.AddChild("Fade").Fill().Inactive();
        Image black = fade.AddChild("Black").Fill().AsBlocker(Color.Black);
        // The component is added after the loch, the guardian and the black image because it takes
        // them as ready objects.
        sequence.Add(new Tutorial_Lake_Sequence
        {
            bkgd = loch,
            ThreeHeadedGuardian = guardian,
            fadeToBlk = fade.Add(new Special_FadeInOut { transitionTime = 1, waitTime = 1.5f, transitionBG = black }),
            comsumeSymbol = sequence.AddChild("Symbol").Centered(480, 480).Inactive().AsIcon("title/symbol").Owner,
        });
    }
}
