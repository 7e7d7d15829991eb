/*
 * Runs a click on the shrine page against the city last set on Shrine.shrine. If that city's
 * cluster is not yet available, the click announces the link, marks the cluster and redraws the
 * page. Every click then goes through the rating check and ends in a save.
 */
using static Wayworn.Game.CityEnum;

namespace Wayworn.Game;

/// <summary>Meditates: links the shrine the first time, and saves the game every time.</summary>
public sealed class Shrine_MeditateBtn : Component, IClickHandler
{
    private static readonly CityEnum[] smallRebornablePlace =
        [Dying_Village, Farming_Hamlet, Oasis, Outskirt_Village, Plain_Tribe, Cultist_Camp];
    private static readonly CityEnum[] largeShrine = [Thanee, Faharr, Gengeshvarr, Namchu, Shodu, Tendo];

    private static GameController Hub => GameController.controller;

    public void OnClick(PointerEvent pointer)
    {
        CityEnum city = Shrine.shrine.currentCity;
        Cluster record = ClusterList.clusterList.getCluster(city);
        if (!record.available)
        {
            AnnounceLink(city);
            record.setAvailable();
            // Has to follow setAvailable, because refreshVisual reads that mark to decide whether
            // the death button shows.
            Shrine.shrine.refreshVisual();
            Hub.ActivatePauseUntilTempMsgGone();
        }

        OfferRatingOnce();
        Hub.saveGame(false, city);
    }

    private static void AnnounceLink(CityEnum city)
    {
        if (largeShrine.Contains(city))
        {
            Hub.generateTemporaryMessage("Link established with large shrine.\nCan now link power to this shrine.");
            Hub.generateTemporaryMessage("Can now reborn in this city");
            return;
        }

        Hub.generateTemporaryMessage("Link established.\nCan now link power to this shrine.");
        if (HasFamilies(city))
        {
            Hub.generateTemporaryMessage("Can now reborn in this village");
        }
    }

    /// <summary>
    /// Two places depend on the story: Dying_Village counts until Q3_War_Town_Relocated is active,
    /// Cultist_Camp only once Q3_Cultist_Subdued is. The list decides the rest, so Oasis passes and
    /// Thanee does not.
    /// </summary>
    private static bool HasFamilies(CityEnum village) => village switch
    {
        Dying_Village => !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_War_Town_Relocated),
        Cultist_Camp => ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_Cultist_Subdued),
        _ => smallRebornablePlace.Contains(village),
    };

    private static void OfferRatingOnce()
    {
        SettingManager settings = SettingManager.manager;
        bool asked = ScenarioFlags.isFlagActivated(ScenarioFlagEnum.RateFeedbackAsked) || settings.feedbackAsked;
        // Leaving here without internet sets neither mark, so a later click can still ask.
        if (asked || ScenarioFlags.getShopLevel() == 0 || !Host.Platform.IsInternetReachable)
        {
            return;
        }

        // Both marks are set before the popup starts, so a further click finds the question
        // already asked.
        ScenarioFlags.activateFlag(ScenarioFlagEnum.RateFeedbackAsked);
        settings.feedbackAsked = true;
        settings.saveSettings();
        Hub.StartRoutine(Hub.popupFeedback());
    }
}
