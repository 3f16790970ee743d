/*
 * Fills in a city's map ids, highway and side road from its id, country, name and parking places.
 * Assign is the way in: it sets the flags, then has Highway and SideRoad choose pieces from the
 * tables, partly by remainders of the id and partly by dice. One Dice, seeded from the id, runs
 * through both methods, so the order of draws is part of the result. A draw added, removed or
 * moved changes what comes after it for existing cities.
 */
using static Coachline.Game.DBRoad.Road;
using static Coachline.Game.DBRoadX.RoadX;
using Connection = Coachline.Game.DBConnectionPoint.ConnectionPoint;
using Junction = Coachline.Game.DBHighwayConnection.HighwayConnection;

namespace Coachline.Content;

/// <summary>Gives each city its highway, its side road and its terminal, drawn once and for all from its id.</summary>
public static class CityRoads
{
    /// <summary>What a highway shows before its stops and after them.</summary>
    static readonly DBRoad.Road[][] Sights =
    [
        [Standart_3x3], [Factory_3x3, Train_3x3], [Mountain_3x3, Tunnel_3x3], [Bridge_3x3, Train_3x3], [Airport_3x3, Factory_3x3],
        [Tunnel_3x3, Bridge_3x3], [Connection_3to2, Standart_2x2, Connection_2to3],
        [Connection_3to2, Standart_2x2_Construction, Connection_2to3],
        [Mountain_3x3, Bridge_3x3],
    ];

    /// <summary>
    /// Toll stands twice, so it fills two of the four places that the dice pick from.
    /// </summary>
    static readonly DBRoad.Road[] HoldUps = [DBRoad.Road.Toll, DBRoad.Road.Toll, Restaurant, PoliceControl];
    /// <summary>
    /// Goes from three lanes to one and back, so that it starts and ends with the three lanes its
    /// neighbours have.
    /// </summary>
    static readonly DBRoad.Road[] SingleLaneWorks = [Connection_3to2, Connection_2to1, Connection_1to2, Connection_2to3];
    static readonly DBRoad.Road[] Metropolis = [Istanbul_Stadium_3x3, Skyscrapper_3x3];
    static readonly DBRoad.Road[] Bosphorus = [Istanbul_Stadium_3x3, Istanbul_Bridge_3x3, Istanbul_Skyscrapper_3x3];

    static readonly DBRoadX.RoadX[] Country =
        [R1_Curve, R4_Bridge, R4_Bridge2, R5_Train, R7_Uphill_Field, R8_Downhill, Connection_Forest];
    static readonly DBRoadX.RoadX[] Outskirts =
        [R7_Uphill_Houses, R8_Downhill_Houses, Transition_1Side, Transition_2Side, R9_GasStation];
    static readonly DBRoadX.RoadX[] Centres = [R6_Intersection, R11_City_TwoSide];

    /// <summary>
    /// Compared with the whole assetName, so spelling and the dotted İ have to match exactly.
    /// </summary>
    static readonly string[] Ports =
        ["Hamburg", "Antalya", "İzmir", "İstanbul", "Marseille", "Genoa", "Naples", "Valencia", "Barcelona", "Ningbo", "Qingdao"];

    /// <summary>Cities from this many parking places up are entered through towers and under a metro.</summary>
    const int MetropolisCapacity = 5;

    /// <summary>Every so-manieth city is reached across country, or is left by its own highway.</summary>
    const int CrossCountryEvery = 11;
    /// <summary>
    /// Being cross-country wins over this: id 39 leaves 3 when divided by 4, but also 6 when
    /// divided by 11, so it gets no highway of its own.
    /// </summary>
    const int OwnRoadEvery = 4;

    public static AssetCity Assign(AssetCity city)
    {
        var dice = new Dice(city.id * 7919);
        var isCrossCountry = city.id % CrossCountryEvery == 6;
        // An odd id in these three countries gets map 3; otherwise even ids get 1 and odd ids 2.
        city.mapId = city.country.code is "TR" or "ES" or "IT" && city.id % 2 == 1 ? 3 : 1 + city.id % 2;
        // Changes with every second id: 4 and 5 give area 1, 6 and 7 give area 2.
        city.mapAreaId = 1 + city.id / 2 % 2;
        // Has to be set before Highway runs, which reads it to place a second trigger.
        city.overrideDestinationRoad = !isCrossCountry && city.id % OwnRoadEvery == 3;
        city.road = isCrossCountry
            ? new AssetRoad
            {
                highwayEnter = Junction.Bridge_TwoSide,
                highwayExit = Junction.Bridge_TwoSide,
                highwayEnterReverse = dice.Chance(0.5f)
            }
            : Highway(city, dice);
        city.sideRoad = SideRoad(city, dice, isCrossCountry);
        return city;
    }

    static AssetRoad Highway(AssetCity city, Dice dice)
    {
        var first = city.id % 15 == 8 ? SingleLaneWorks : Sights[city.id % Sights.Length];
        // Sights of three pieces change the number of lanes and are left out here. For id 1, which
        // starts with Factory and Train, four sights share neither piece and remain to pick from.
        var last = city.assetName == "İstanbul" ? Bosphorus
            : city.parkCapacity >= MetropolisCapacity ? Metropolis
            : dice.Pick([.. Sights.Where(sight => sight.Length < 3 && !sight.Intersect(first).Any())]);
        // No table row holds more than one of these four kinds, so both ends together rule out two
        // at most and First finds a match. A new row with more of them could break that.
        var middle = new[]
            { Standart_3x3, Train_3x3, Mountain_3x3, Airport_3x3 }.First(kind => !first.Contains(kind) && !last.Contains(kind));
        DBRoad.Road[] kinds =
            [.. first, GasStation, dice.Pick(HoldUps), middle, dice.Pick(RestArea1, RestArea2, Hotel), .. last];

        // The comparison goes by enum value, so the order of the enum decides which kinds may be
        // turned round; the others use up no draw. ToList fixes the draws and keeps the objects
        // that get their triggers below.
        var stretches =
            kinds.Select(kind => new RoadPrefab { road = kind, reverse = kind < Connection_1to2 && dice.Chance(0.5f) }).ToList();

        // Any trigger ends the bending for good, and the last bend needs up to 560 m to run out before the exit ramp.
        stretches[^3].curvedTrigger = CurvedWorldTrigger.Trigger.Disabler;
        // The third stretch is the hold-up after a one-piece start, and the fuel station after a
        // two-piece one.
        if (city.overrideDestinationRoad)
            stretches[2].curvedTrigger = CurvedWorldTrigger.Trigger.Disabler;

        var overFirst = dice.Chance(0.5f);
        return new AssetRoad
        {
            highwayEnter = overFirst ? Junction.Bridge : Junction.OneSide,
            highwayEnterReverse = city.id % 3 == 0,
            highwayExit = overFirst ? Junction.OneSide : Junction.Bridge,
            highwayExitReverse = city.id % 5 is 0 or 3,
            roads = stretches,
        };
    }

    static AssetRoadX SideRoad(AssetCity city, Dice dice, bool isCrossCountry)
    {
        var isLarge = city.parkCapacity >= MetropolisCapacity;
        // The country comes before size, so a large city in TR has the mosque square and not the
        // metro.
        var centre = city.country.code == "TR" ? R12_City_Mosquee : isLarge ? R10_City_Metro : Centres[city.id % Centres.Length];
        // Cliff and marina both take this instead of a draw, which keeps the sea on one side along
        // the whole coast.
        var seaOnTheLeft = city.id % 2 == 0;
        // The detour shifts the same index by 2 and 4, so its pieces differ from this one. Id 6
        // has Connection_Forest here, and R4_Bridge and R5_Train on the detour.
        var country = Country[city.id % Country.Length];
        DBRoadX.RoadX[] approach = Ports.Contains(city.assetName)
            ? [R2_Cliff, R3_YachtPort]
            : [country, Outskirts[city.id % Outskirts.Length]];

        // With no highway on the way, the side road is longer and has the fuel station.
        DBRoadX.RoadX[] detour = isCrossCountry
            ? [Country[(city.id + 2) % Country.Length], R9_GasStation_Field, Country[(city.id + 4) % Country.Length]]
            : [];
        return new AssetRoadX
        {
            connectionEnter = dice.Pick(Connection.Forest, Connection.Forest, Connection.Circle, Connection.Transition_1Side),
            connectionEnterReverse = dice.Chance(0.5f),
            connectionExit = centre is R6_Intersection or R10_City_Metro ? Connection.Transition_2Side : Connection.Intersection,
            connectionExitReverse = dice.Chance(0.5f),
            roads = [.. detour.Concat(approach).Append(centre)
                .Select(kind =>
                    new RoadPrefabX
                        { road = kind, reverse = kind is R2_Cliff or R3_YachtPort ? seaOnTheLeft : dice.Chance(0.5f) })],
        };
    }
}
