using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Game;

/// <summary>A button of the fishing page. A general button writes what it will do on its first child.</summary>
public class fishingRelatedButton : Component, IClickHandler
{
    private const string CastLabel = "Cast";

    public fishingBtnEnum btnType;

    private Label txt = null!;

    public void OnClick(PointerEvent pointer)
    {
        fishingManager fishing = fishingManager.manager;
        switch (btnType)
        {
            case fishingBtnEnum.swapBait:
                fishing.findNextBait(fishing.getCurBaitID());
                break;
            case fishingBtnEnum.swapRod:
                fishing.findNextRod(fishing.getCurRodID());
                break;
            case fishingBtnEnum.general:
                fishing.processGeneralButton();
                break;
            default:
                Log.Error("NOT RECIGNIZED");
                break;
        }
    }

    protected override void OnCreated()
    {
        txt = Owner.Child(0).Get<Label>()!;
    }

    protected override void OnFrame()
    {
        if (btnType != fishingBtnEnum.general)
        {
            return;
        }

        txt.Text = fishingManager.manager.curState switch
        {
            Preparation => CastLabel,

            // The cast button keeps its word while its panel fades out.
            Cast or Disinterest or Hook or HookLate => txt.Text == CastLabel ? CastLabel : "Hook",
            Reel => "Reel",
            Reel_Sucess => "Haul",
            _ => "Return",
        };
    }
}
