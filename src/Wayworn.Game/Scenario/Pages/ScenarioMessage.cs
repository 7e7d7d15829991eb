namespace Wayworn.Game;

/// <summary>The scenario pane: one page of the story, with a button for each reply whose test holds.</summary>
public sealed class ScenarioMessage : Component
{
    /// <summary>The replies fade in over the last eighth of a second of their delay.</summary>
    private const float FadeRate = 8;

    public static ScenarioMessage message = null!;

    /// <summary>Pages that actions have remembered, to return to later.</summary>
    public static int[] redirectScenarioID = new int[10];

    /// <summary>Set by an action to open the page in slot <see cref="redirectListIdx"/> in place of its reply's link.</summary>
    public static bool redirectNextScenario;
    public static int redirectListIdx;

    /// <summary>The page that is showing, or showed last.</summary>
    public int scenarioNodeID;
    public ScenarioNode? scenarioNode;
    public required SceneObject buttonPane;
    public required Label displayText;

    /// <summary>A roll that the tests of one page share.</summary>
    public int randomTemp;
    public required AlphaGroup ButtonCGroup;

    /// <summary>The game time left until the replies can be used.</summary>
    public float cGroupTimer;

    /// <summary>Raised once a page's text and buttons are in place.</summary>
    public event Action? PageShown;

    public static void recorCurrentNodeForRedirect(int i = 0)
    {
        redirectScenarioID[i] = message.scenarioNodeID;
    }

    public static void recorNodeForRedirect(int i)
    {
        redirectScenarioID[0] = i;
    }

    public void resetMessage(int nodeID, bool ignoreSound)
    {
        resetMessage(nodeID, 0, ignoreSound);
    }

    /// <summary>Shows a page. Its replies can be used after <paramref name="timer"/> seconds.</summary>
    public void resetMessage(int nodeID, float timer = 0, bool ignoreSound = false)
    {
        buttonPane.DestroyChildren();
        ScenarioNode? page = ScenarioDictionary.getScenario(nodeID);
        if (page is not { SlotsExist: true })
        {
            Abandon(page is null ? $"The story has no page {nodeID}." : $"Page {nodeID} names a slot that does not exist.");
            return;
        }

        cGroupTimer = timer;
        ShowReplies(timer == 0 ? 1 : 0);
        scenarioNodeID = nodeID;
        scenarioNode = page;
        displayText.Text = page.getScenarioText();
        for (int reply = 0; reply < page.replyText.Length; reply++)
        {
            if (page.getReplyAvailable(reply))
            {
                AddButton(page, reply);
            }
        }

        if (!ignoreSound)
        {
            AssetReference assets = AssetReference.assetReference;
            AudioManager.manager.playSFXOneShot(AssetReference.getrandomClip(assets.sfx_pageTurn));
        }

        PageShown?.Invoke();
    }

    protected override void OnCreated()
    {
        if (message.Exists() && message != this)
        {
            Owner.Destroy();
            return;
        }

        message = this;
    }

    protected override void OnFrame()
    {
        cGroupTimer = MathF.Max(0, cGroupTimer - Time.Delta);
        ShowReplies(1 - MathF.Min(FadeRate * cGroupTimer, 1));
    }

    private void ShowReplies(float alpha)
    {
        ButtonCGroup.Alpha = alpha;
        ButtonCGroup.Interactable = cGroupTimer == 0;
        ButtonCGroup.CatchesPointer = cGroupTimer == 0;
    }

    private void AddButton(ScenarioNode page, int reply)
    {
        SceneObject button = Templates.Make(DataDictionary.getPrefabPath(PrefabPathEnum.ScenarioButtonPrefab), buttonPane);
        button.Get<Label>()!.Text = page.getReplyText(reply);
        button.Child("Text").Get<Label>()!.Text = page.getReplyText(reply);
        button.GetInChildren<ScenarioButton>()!.replyValue = reply;
    }

    /// <summary>A fault in the story must not trap the player: the page beneath may have no way out of its own.</summary>
    private void Abandon(string fault)
    {
        Log.Error(fault);
        scenarioNode = null;
        GameController game = GameController.controller;
        game.clearMessagePane(MessagePaneEnum.Scenario);
        game.clearBackStack();
        game.GenerateWorld();
    }
}
