/*
 * Runs the page on which the player picks an ending. processFinalChoice hides the question and
 * both answers, blocks the controls and starts the white or the black talk; OnFrame waits until no
 * message is active and then drives the rest. Until ChoiceButton sets willDestroy or willPreserve,
 * the answers fade in; after that everything fades out, and the matching video is started once.
 */
namespace Wayworn.Game;

/// <summary>A page of the final choice: the water spirit's last words, then the question and its two answers.</summary>
public sealed class ChoicePage : Component
{
    /// <summary>
    /// Compared with timer, which stands still while a message is active. Counted in seconds from
    /// the end of the talk, the question fades in from 0, the first answer after 1, the second
    /// after 1.5, and the controls come back after 2.
    /// </summary>
    private const float timeForDestroyToShow = 1;
    private const float timeForpreseveToShow = 1.5f;
    private const float timeToUnblockAction = 2;
    private const float speed = 3;
    private const float ChosenScale = 1.3f;

    /// <summary>Until the question has faded below this, the player can still change the answer.</summary>
    private const float PointOfNoReturn = 0.8f;

    public required bool isWhite;
    public required AlphaGroup QuestionCGroup;
    public required AlphaGroup DestroyCGroup;
    public required AlphaGroup PreserveCGroup;
    public bool willDestroy;
    public bool willPreserve;

    private float timer;
    private bool isDone;

    public void processFinalChoice()
    {
        timer = 0;
        willDestroy = willPreserve = false;
        foreach (AlphaGroup group in (AlphaGroup[])[QuestionCGroup, DestroyCGroup, PreserveCGroup])
        {
            group.Alpha = 0;
            group.Owner.Scale = Vector2.One;
            group.Owner.SetActive(true);
        }

        GameController hub = GameController.controller;
        hub.blockAction();
        if (isWhite)
        {
            hub.processChoiceWhiteTalk();
        }
        else
        {
            hub.processChoiceBlackTalk();
        }
    }

    protected override void OnFirstRun()
    {
        processFinalChoice();
    }

    protected override void OnFrame()
    {
        if (GameController.controller.anyMessageActive())
        {
            return;
        }

        timer += Time.Delta;
        if (willDestroy || willPreserve)
        {
            fadeAway(Time.Delta * speed);
        }
        else
        {
            offer(Time.Delta * speed);
        }
    }

    private void offer(float share)
    {
        QuestionCGroup.Approach(1, share);
        DestroyCGroup.Approach(timer > timeForDestroyToShow ? 1 : 0, share);
        PreserveCGroup.Approach(timer > timeForpreseveToShow ? 1 : 0, share);
        if (timer > timeToUnblockAction)
        {
            GameController.controller.unblockAction();
        }
    }

    private void fadeAway(float share)
    {
        QuestionCGroup.Approach(0, share);
        DestroyCGroup.Approach(0, share);
        PreserveCGroup.Approach(0, share);
        // Looked up anew each frame, so a click on the other answer before the point of no return
        // also changes which one grows.
        SceneObject chosen = (willDestroy ? DestroyCGroup : PreserveCGroup).Owner;
        chosen.Scale = Maths.Lerp(chosen.Scale, new Vector2(ChosenScale), share);
        if (QuestionCGroup.Alpha < PointOfNoReturn && !isDone)
        {
            // Later frames still find the question below 0.8; without this latch each of them
            // would open another video page.
            isDone = true;
            (AssetBundleEnum ending, AssetBundleEnum other) = willDestroy
                ? (AssetBundleEnum.Vid_ChoiceDestroy, AssetBundleEnum.Vid_ChoicePreserve)
                : (AssetBundleEnum.Vid_ChoicePreserve, AssetBundleEnum.Vid_ChoiceDestroy);
            GameController.controller.GenerateVideoPage(ending, false, false, -1);
            AssetBundleManager.manager.unloadAsset(other);
        }
    }
}
