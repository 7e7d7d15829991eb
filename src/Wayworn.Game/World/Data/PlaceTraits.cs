namespace Wayworn.Game;

/// <summary>The vocabulary in which the table of places is written.</summary>
internal static class PlaceTraits
{
    public static grid Closed(this grid place)
    {
        place.accessible = false;
        return place;
    }

    /// <summary>The settlement can be entered from here.</summary>
    public static grid EntranceTo(this grid place, CityEnum city)
    {
        place.isCity = true;
        return place.SiteOf(city);
    }

    /// <summary>The named location lies here, but only a scenario leads into it.</summary>
    public static grid SiteOf(this grid place, CityEnum city)
    {
        place.cityEnum = city;
        return place;
    }

    public static grid Fishing(this grid place, FishingSpotEnum spot)
    {
        place.isFishingSpot = true;
        place.fishingSpot = spot;
        return place;
    }

    public static grid Wandering(this grid place, string text)
    {
        place.wanderDefault = text;
        return place;
    }

    public static grid Fights(this grid place, float chance, EnemyTemplateEnum[] enemies)
    {
        place.combatChance = chance;
        place.enemyTemplateEnums = [.. enemies];
        return place;
    }

    public static grid Encounters(this grid place, ScenarioEnum[] encounters, float chance = grid.UsualEncounterChance)
    {
        place.randomScenarioChance = chance;
        place.listOfRandomScenario = [.. encounters];
        return place;
    }

    /// <summary>
    /// Adds a scripted scenario that opens only for a player who leaves the place on this cell, not for one who walks up to
    /// it. Put it before the scene that it stands in for on the way out.
    /// </summary>
    public static grid SceneOnTheWayOut(this grid place, ScenarioEnum scenario, Func<bool> available)
    {
        return place.Scene(scenario, () => grid.isLeaving && available());
    }

    /// <summary>Adds a scripted scenario. Earlier ones are asked first.</summary>
    public static grid Scene(this grid place, ScenarioEnum scenario, Func<bool> available, float weight = 1)
    {
        place.scenarioChance = 1;
        place.scenarioIDs = [.. place.scenarioIDs, ScenarioDictionary.getScenarioID(scenario)];
        place.scenarioAvailable = [.. place.scenarioAvailable, available];
        place.subScenarioChance = [.. place.subScenarioChance, weight];
        return place;
    }

    /// <summary>The scenarios added so far are only looked at on this share of entries.</summary>
    public static grid ScenesAtChance(this grid place, float chance)
    {
        place.scenarioChance = chance;
        return place;
    }

    /// <summary>
    /// The roving herbalist may be met here until the second delivery. She stays away while an errand fences the player in,
    /// since walking her home would leave them outside the fence.
    /// </summary>
    public static grid HerbalistsRoad(this grid place)
    {
        return place
            .Scene(ScenarioEnum.RovingHerbalist_RoadEncounter,
                () => !PlaceTests.Has(ScenarioFlagEnum.RovingHerbalist_sidequest_delivery_2_done)
                    && World.grid_road_Forest_prewarFence.accessible, weight: 0.3f)
            .ScenesAtChance(0.03f);
    }
}
