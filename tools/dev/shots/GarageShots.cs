/*
 * Walks through the garage in one run and saves a picture at each stop. The clicks build on each
 * other: a step starts from the panel the step before left open, so moving or dropping one changes
 * what later clicks find.
 */
namespace Coachline.Dev;

/// <summary>Every panel of the garage.</summary>
sealed class GarageShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("garage", Tour)];

    static void Tour(Studio studio)
    {
        void Snap(string name, params string[] clicks)
        {
            Array.ForEach(clicks, studio.Click);
            studio.Play(1);
            studio.Snap("garage-" + name);
        }

        studio.OpenMenu();
        Snap("modes", "Tabs/Garage");
        // Comes before the purchases further down, which draw on this balance.
        Player.AddMoney(200_000);
        Snap("gallery", "Garage.Gallery", "Stage/Next", "Stage/Next");
        Snap("fleet", "Garage.Buy", "Information/Close", "Garage/Back", "Garage.Fleet");
        Snap("coach", "Fleet/Coach");
        Snap("paint", "Garage.Paint", "Item2");
        Snap("skins", "Garage/Back", "Garage.Skins", "Item2");
        Snap("wheels", "Garage/Back", "Garage.Wheels", "Item2", "Item2/Buy");
        Snap("decals", "Garage/Back", "Garage.Decals");
        Snap("fittings", "Garage/Back", "Garage.Fittings", "Item1");
        studio.Click("Item4");
        studio.Type("Garage.PlateCountry", "D");
        studio.Type("Garage.PlateText", "HB CL 12");
        Snap("plate");
    }
}
