namespace Wayworn.Game;

/// <summary>The fishing page before a cast: the rod, the bait, what is wrong with them, and the cast button.</summary>
public static class TacklePanelView
{
    private const float RowHeight = 124f;

    /// <param name="page">Carries the cast toggle, which has to keep listening while the panel is hidden.</param>
    public static void Build(SceneObject panel, SceneObject page)
    {
        SceneObject sheet = panel.AddChild("Tackle").Top(410, 1146, Kit.Margin).AsPanel();
        SceneObject rod = AddRow(sheet.AddChild("Rod").Top(RowHeight, 44, 48), fishingTextEnum.curRod, fishingBtnEnum.swapRod);
        SceneObject bait = AddRow(sheet.AddChild("Bait").Top(RowHeight, 176, 48), fishingTextEnum.curBait, fishingBtnEnum.swapBait);
        rod.AsIcon("fishing/rod_icon");
        ShowBait(bait.AsIcon("fishing/earthworm"));
        AddMissingMask(rod, new fishingBtnMask { isRod = true });
        AddMissingMask(bait, new fishingBtnMask { isBait = true });

        SceneObject warning = sheet.AddChild("Warning").Bottom(64, 40, 48);
        warning.AddChild("Text").Fill().AsText("", TextStyles.Strong.Centered() with { Size = 36 }, Palette.Cinnabar);
        warning.Add<RodTierWarningText>();
        AddCastButton(panel, page);
    }

    /// <summary>Returns the place for the row's picture.</summary>
    private static SceneObject AddRow(SceneObject row, fishingTextEnum line, fishingBtnEnum swap)
    {
        row.AddChild("Caption").At(216, 8, 400, 44).AsText(row.Name, TextStyles.Small, Palette.FadedInk);
        Label name = row.AddChild("Name").At(216, 50, 470, 60).AsFittedText("", TextStyles.Strong);
        row.Add(new fishingTextDisplay { fishTextType = line, text = name });
        row.AddChild($"Swap {row.Name.ToLowerInvariant()}").Right(210, 0, 12).AsButton("Swap").Owner.Add(new fishingRelatedButton { btnType = swap });
        return row.AddChild("Picture").Left(196);
    }

    private static void ShowBait(Image picture) => picture.Owner.Follow(() => fishingManager.manager.getCurBaitID(), bait =>
        picture.Picture = bait == fishingManager.NoItem ? Picture.Load("fishing/earthworm") : FishingArt.OfCreature(bait));

    /// <summary>It veils the picture and leaves the swap button free, which is how a bait just taken from the loot gets chosen.</summary>
    private static void AddMissingMask(SceneObject picture, fishingBtnMask mask)
    {
        SceneObject holder = picture.AddChild("Mask").Fill();
        holder.AddChild("Veil").Fill().AsFill(Palette.LightPaper.WithAlpha(0.8f));
        holder.Add(mask);
    }

    private static void AddCastButton(SceneObject panel, SceneObject page)
    {
        SceneObject cast = FishingView.AddGeneralButton(panel, "Cast");
        page.AddChild("Cast toggle").Add(new finshingCastBtnToggle { btn = cast.Get<fishingRelatedButton>()!, text = cast.Get<ButtonFace>()!.Caption! });

        // A dead button over the live one: it looks disabled, and takes the click.
        SceneObject mask = cast.AddChild("Mask").Fill();
        mask.AddChild("Cannot cast").Fill().AsButton("Cast", sound: ButtonSound.None).Interactable = false;
        mask.Add(new fishingBtnMask { isCast = true });
    }
}
