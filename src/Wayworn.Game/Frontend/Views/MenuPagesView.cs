/*
 * Builds the menu's pages under one parent and registers each in the switcher by its enum value,
 * so that buttons can name the page they lead to. Build makes the shade, the page parent and the
 * switcher, then an instance whose Add methods fill the pages one by one. AddPage makes a bare
 * page, AddPanel puts a framed column on it, and AddButton and AddBack fill that column. The title
 * screen must be built first, because Build reads the mist image that it stores in the menu
 * controller.
 */
using static Wayworn.Game.MainMenuPageEnum;

namespace Wayworn.Game;

/// <summary>The eight pages of the menu.</summary>
internal sealed class MenuPagesView(SceneObject parent, MainMenu switcher)
{
    private const float PanelWidth = 860;

    /// <summary>The pages hang from here, just under the game's name.</summary>
    private const float PanelTop = 560;

    public static void Build(SceneObject painting, MenuController menu)
    {
        // The top inset is 560 - 200 = 360, so the shade begins 200 above the panels.
        SceneObject shade = painting.AddChild("Menu gradient").Fill(0, PanelTop - 200, 0, 240);
        shade.AsPicture("story/band", Palette.Paper.WithAlpha(0.4f));

        // It hushes the map only, and leaves the peaks and the wanderer clear.
        shade.SiblingIndex = menu.GreyOutBackground.Owner.SiblingIndex + 1;
        // Added after the shade, under one alpha group through which the menu controller can reach
        // the pages together.
        SceneObject pages = painting.AddChild("Menu pages").Fill();
        menu.menuTextCanvasGroup = pages.Add<AlphaGroup>();

        MenuPagesView view = new(pages, pages.Add(new MainMenu { menuGradient = shade.Add<AlphaGroup>(), fadeSpeed = 11 }));
        view.AddOpening(menu.menuInteractableFontAsset);
        view.AddMain();
        view.AddSlots(newGameOverride, "New Game", "Choose a slot for the journey.", () => new MenuButton_NewGame_Override());
        view.AddSlots(loadSpecify, "Load Game", "Choose a journey to go on with.", () => new MenuButton_LoadGame_Specify());
        view.AddConfirmation();
        view.AddSkipTutorial();
        view.AddSettings();
        view.AddPage(Empty);
    }

    /// <summary>
    /// Puts the action on a new button and returns it, so that callers can set more fields or reach
    /// its object. The button's own sound is off because the actions carry their own sound flags.
    /// The click multiplier set here replaces one given in the caller's initializer.
    /// </summary>
    private static T AddButton<T>(SceneObject parent, string text, T action, ButtonStyle? style = null) where T : MenuButtonBase
    {
        SceneObject box = parent.AddChild(text).Sized(0, Kit.ButtonHeight);
        box.AsButton(text, style: style, sound: ButtonSound.None);
        action.clickMultiplier = 1.1f;
        return box.Add(action);
    }

    /// <summary>
    /// Swaps the usual menu sound for the cancel sound, and lets Escape do the same as a click.
    /// </summary>
    private static void AddBack(SceneObject parent, MainMenuPageEnum to, string text = "Back")
    {
        AddButton(parent, text, new MenuButton_PageChange { pageEnum = to, playMenuSound = false, playMenuCancelSound = true })
            .Owner.ClickedByEscape();
    }

    private static Label AddWords(SceneObject panel, string text)
    {
        return panel.AddChild("Words").AsText(text, TextStyles.Body.Centered());
    }

    /// <summary>
    /// The page starts inactive and is reached through the switcher's entry for its id, so each id
    /// should be added once: a second page would take over the entry.
    /// </summary>
    private SceneObject AddPage(MainMenuPageEnum id)
    {
        SceneObject page = parent.AddChild($"{id} page").Fill().Inactive();
        switcher.pages[id] = page.Add<AlphaGroup>();
        return page;
    }

    /// <summary>
    /// The side inset (Screen.Width - 860) / 2 centres a panel 860 wide. Its height follows its
    /// content from a fixed top edge, so added rows push the bottom down. A null title leaves out
    /// the title row.
    /// </summary>
    private SceneObject AddPanel(MainMenuPageEnum id, string? title)
    {
        SceneObject panel = AddPage(id).AddChild("Panel").Top(0, PanelTop, (Screen.Width - PanelWidth) / 2).PivotAt(0.5f, 0).AsPanel();
        panel.AsColumn(22, new Padding(Kit.PanelInset + 8)).FitsHeight = true;
        if (title != null)
        {
            panel.AddChild("Title").Sized(0, 116).AsTitle(title);
        }

        return panel;
    }

    /// <summary>
    /// The whole page takes the click, not just the prompt. Initializers run in written order, so
    /// Glow becomes a child before Text and lies behind it; swapping them would put the glow over
    /// the words.
    /// </summary>
    private void AddOpening(FontMaterial font)
    {
        SceneObject page = AddPage(opening);
        page.AsBlocker();
        page.Add(new MenuButton_PageChange { pageEnum = main, clickMultiplier = 1 });
        SceneObject prompt = page.AddChild("Prompt").Bottom(108, 64, 250).AsPlate(Palette.Ink, Palette.Gold);
        prompt.Add(new PulsingText
        {
            Material = font,
            Glow = prompt.AddChild("Glow").Fill(40, 8, 40, 8).AsPicture("kit/glow", Palette.Gold),
            Text = prompt.AddChild("Text").Fill().AsText("CLICK TO BEGIN", TextStyles.Caption with { Size = 44 }, Palette.LightPaper),
        });
    }

    /// <summary>
    /// This list has no back button, so no Escape click is bound here. The load button's object
    /// goes to the component that looks after the list.
    /// </summary>
    private void AddMain()
    {
        SceneObject list = AddPage(main).AddChild("Options").Centered(600, 0, y: 110);
        list.AsColumn(24).FitsHeight = true;
        AddButton(list, "New Game", new MenuButton_NewGame { playMenuSound = false }, ButtonStyle.Main);
        MenuButtonBase load = AddButton(list, "Load Game", new MenuButton_LoadGame { playMenuSound = false });
        AddButton(list, "Settings", new MenuButton_PageChange { pageEnum = Setting });
        AddButton(list, "Credits", new MenuButton_PlayCredit());
        list.Add(new MenuMainOptionDisplay { loadBtn = load.Owner });
    }

    /// <summary>
    /// The factory is called once per slot, because each button needs a component of its own.
    /// </summary>
    private void AddSlots(MainMenuPageEnum id, string title, string words, Func<MenuSlotButton> makeButton)
    {
        SceneObject panel = AddPanel(id, title);
        AddWords(panel, words);
        SceneObject[] slots = new SceneObject[SettingManager.SaveSlotCount];
        for (int i = 0; i < slots.Length; i++)
        {
            MenuSlotButton button = AddButton(panel, $"Slot {i + 1}", makeButton(), ButtonStyle.Row);
            // Slot numbers start at 1 while the array starts at 0: slots[0] is "Slot 1" with
            // loadIdx 1.
            button.loadIdx = i + 1;
            button.text = button.Owner.GetInChildren<Label>()!;
            slots[i] = button.Owner;
        }

        // Only the load page ignores empty slots. The notice is created here, after the slot
        // buttons, and so stands below them in the column.
        panel.Add(new MenuSaveSlotDisplay { saveList = slots, ignoreEmptySlot = id == loadSpecify, notice = AddWords(panel, "") });
        AddBack(panel, main);
    }

    /// <summary>
    /// Question and words start blank and are handed to the component that holds the confirmation's
    /// text. "Keep it" is the back button, so Escape declines the overwrite.
    /// </summary>
    private void AddConfirmation()
    {
        SceneObject panel = AddPanel(newGameOverride_Confirmation, title: null);
        Label question = panel.AddChild("Question").AsText("", TextStyles.Heading.Centered() with { LineSpacing = 1.6f });
        panel.AddChild("Ornament").Sized(0, 28).AsDivider();
        panel.Add(new MenuOverrideConfirmationText { text = question, words = AddWords(panel, "") });
        SceneObject answers = panel.AddChild("Answers").AsEvenRow().Owner;
        AddBack(answers, newGameOverride, "Keep it");
        AddButton(answers, "Overwrite", new MenuButton_NewGame_Override_Confirm { playMenuSound = false }, ButtonStyle.Main);
    }

    /// <summary>
    /// Both choices use the same action, and only willSkip tells them apart. Back returns to the
    /// slot choice, not to the main page.
    /// </summary>
    private void AddSkipTutorial()
    {
        SceneObject panel = AddPanel(SkipTutorial, "Skip Tutorial?");
        AddWords(panel, "The story is the same either way. Without the tutorial, no lessons stop you on the road.");
        AddButton(panel, "Play Tutorial", new MenuButton_SkipTutorial { playMenuSound = false }, ButtonStyle.Main);
        AddButton(panel, "Skip Tutorial", new MenuButton_SkipTutorial { playMenuSound = false, willSkip = true });
        AddBack(panel, newGameOverride);
    }

    /// <summary>
    /// Save is made without AddButton, so it keeps the default button sound. It shares the notice
    /// label that the controls return.
    /// </summary>
    private void AddSettings()
    {
        SceneObject panel = AddPanel(Setting, "Settings");
        Label notice = SettingsView.AddControls(panel);
        SceneObject answers = panel.AddChild("Answers").AsEvenRow().Owner;
        AddBack(answers, main);
        answers.AddChild("Save").AsButton("Save", style: ButtonStyle.Main).Owner.Add(new SettingSaveButton { notice = notice });
    }
}
