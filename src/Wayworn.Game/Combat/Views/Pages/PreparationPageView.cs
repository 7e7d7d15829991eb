namespace Wayworn.Game;

/// <summary>Builds the page before a duel: the enemy standing in the landscape, its description, and the choice.</summary>
public static class PreparationPageView
{
    private const float SheetTop = 1010f;

    /// <summary>The landscape is moved up, so that its ground shows above the sheet. An unmoved copy fills the gap below.</summary>
    private const float LandscapeLift = 330f;

    public static void Build(SceneObject page)
    {
        Image ground = page.AsBlocker(Color.White);
        Image landscape = page.AddChild("Landscape").At(0, -LandscapeLift, Screen.Width, Screen.Height).AsFill(Color.White);
        EnemyPortrait portrait = new(page.AddChild("Enemy").At(40f, Kit.TopBarHeight + 20f, Screen.Width - 80f, SheetTop - Kit.TopBarHeight));

        SceneObject sheet = page.AddChild("Sheet").Fill(24, SheetTop, 24, Kit.BottomBarHeight + 20).AsPanel();
        Label name = sheet.AddChild("Name").Top(116f, 40f, Kit.PanelInset).AsTitle("");
        ScrollView list = sheet.AddChild("List").Fill(Kit.PanelInset + 8f, 176f, Kit.PanelInset - 16f, Kit.PanelInset - 8f).AsScrollList();

        SceneObject bar = page.AddBottomBar();
        SceneObject flee = bar.AddChild("Flee").AsButton("Flee", style: ButtonStyle.Bar, sound: ButtonSound.None).Owner;
        flee.Add<AlphaGroup>();
        flee.Add<combatPrep_fleeBtn>();
        bar.AddChild("Items").AsButton("Items", () => GameController.controller.GenerateItemPage(true, true, -1), ButtonStyle.Bar);
        SceneObject fight = bar.AddChild("Fight").AsButton("Fight", style: ButtonStyle.BarMain, sound: ButtonSound.None).Owner;
        fight.Add<combatPrep_FightBtn>();

        // Last, so that what the page shows is asked for before what the duel will.
        PaintAhead duel = page.AddChild("Duel ahead").Fill().Add<PaintAhead>();

        combatPrep prep = page.Add(new combatPrep
        {
            txt_enemyName = name,
            txt_enemyDesc = list.Content.AddChild("Description").AsText("", TextStyles.Prose),
            FightBtn = fight,
            FleeBtn = flee,
            scroll_bar = list,
        });
        prep.Shown += () =>
        {
            ground.Picture = landscape.Picture = Backdrops.Here();
            duel.Clear();
            DuelBackdrop.PaintAhead(duel, landscape.Picture);
            EntryRig.PaintAhead(duel);
            foreach ((Picture picture, float scale) in EnemyFigure.Of(enemyScript.enemy).InDuel)
            {
                duel.Add(picture, scale);
            }

            // The player's own weapons come up as the duel opens, nearer to the eye.
            Gear gear = playerScript.player.getGear();
            foreach (GearSpotEnum spot in (GearSpotEnum[])[GearSpotEnum.LEFT, GearSpotEnum.RIGHT])
            {
                if (gear.isActive(spot))
                {
                    WeaponModel model = worldSpaceWeaponScript.ModelIn(gear.getEquippedCombatItem(spot)!, spot);
                    duel.Add(Picture.Load(model.PicturePath), PlayerHandRig.Nearness);
                }
            }

            portrait.Show(enemyScript.enemy);
        };
    }
}
