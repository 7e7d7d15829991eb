/*
 * Calls up the story's special pages straight from the hub of one game and pictures them through
 * the local Shoot. The waits differ because the pages take different times to show what is wanted.
 * Each page is read, tapped away or settled before the next is asked for, so that they do not
 * overlap in the pictures.
 */
namespace Wayworn.Workshop;

/// <summary>The message panel, the title card, the picture page, the final choice and the rating prompt.</summary>
public sealed class FlowShots : IShotSet
{
    public string Name => "flow";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.AfterTutorial();
        GameController hub = game.Hub;
        hub.generateTemporaryMessage("Maximum carry amount exceeded, cannot carry more than 99 of any item");
        Shoot("message-narrator", after: 1);
        game.ReadMessages();
        hub.generateTemporaryMessage("The Demon that beset within you shall fuel the very Bulwark that protect our world from their kind.", true);
        Shoot("message-spirit", after: 1.5f);
        game.ReadMessages();

        hub.rateReviewPopUp.SetActive(true);
        Shoot("rating", after: 0.1f);
        game.Tap("No, thank you");

        hub.GenerateBlackEmptyPage(true, true);
        hub.titleText.intiateTitleDisplay();
        Shoot("title-card", after: 3);
        game.Settle();

        foreach (AssetBundleEnum painting in (AssetBundleEnum[])[AssetBundleEnum.Img_Elephant, AssetBundleEnum.Img_Namchu])
        {
            hub.generateImagePage(painting, true, true, -1);
            Shoot($"picture-{painting}", after: 7);
            game.Settle();
        }

        hub.generateChoiceWhite();
        // Pictured twice: once 5 seconds in, while the page is still playing, and again after it
        // has settled.
        Shoot("choice-white-talk", after: 5);
        game.Settle();
        Shoot("choice-white", after: 4);
        hub.generateChoiceBlack();
        game.Settle();
        Shoot("choice-black", after: 4);

        void Shoot(string name, float after)
        {
            // The wait runs before the capture, so a name is paired with the state that many
            // seconds after the last action.
            game.Wait(after);
            album.Add(name, game);
        }
    }
}
