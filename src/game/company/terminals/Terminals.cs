/*
 * Runs the purchase of terminals as a chain of pages: country, city, offer, confirmation. The
 * choice lives in selectedCountry, selectedCity and freeCity; SelectCountry and SelectCity write
 * them and redraw the labels of the offer and the confirmation together. BtnOpenOffice2 takes the
 * money, adds the terminal and calls Enable, which clears the choice and rebuilds the lists. Wake
 * has to load the catalogue before any of this, since the lists, the lookups and the free
 * terminals read it.
 */
namespace Coachline.Game;

/// <summary>The terminal screen: opens countries for gold, buys terminals for money and upgrades them for gold.</summary>
public sealed partial class Terminals : BaseScreen<Terminals>
{
    public const string Element = "Terminals";

    /// <summary>A company gets this many terminals for nothing.</summary>
    public const int FreeTerminals = 2;

    public Node screenNewTerminal = null!;
    public Label txtSelectedCountry = null!;
    public Label txtSelectedCity = null!;
    public Label txtParkCapacity = null!;
    public Label txtPassengerCapacity = null!;
    public Label txtPrice = null!;
    public Image imgPrice = null!;
    public Image imgSelectedFlag = null!;
    public CityMap countryMap = null!;
    public Node noCountryPicture = null!;
    public Button btnChooseCity = null!;
    public Button btnOpenOffice = null!;

    // The confirmation repeats the facts of the purchase.
    public Node screenNewTerminal2 = null!;
    public Label txtCityName2 = null!;
    public Label txtParkCapacity2 = null!;
    public Label txtPassengerCapacity2 = null!;
    public Label txtPrice2 = null!;
    public Image imgPrice2 = null!;

    // The marks of a facility that a terminal has, and of one that it lacks.
    public Sprite? spriteActive;
    public Sprite? spritePassive;

    /// <summary>Use <see cref="testCountry"/> instead of the device's region.</summary>
    public bool testMode;

    public string testCountry = "TR";
    public string defaultCountry = "DE";
    public Node prefabCountry = null!;
    public Node screenCountries = null!;
    public Node gridCountry = null!;
    public Node prefabCity = null!;
    public Node screenCities = null!;
    public Node gridCity = null!;
    public Node screenMyTerminals = null!;
    public Node prefabTerminal = null!;
    public Node gridTerminal = null!;

    AssetCountry? selectedCountry;
    AssetCity? selectedCity;
    /// <summary>
    /// Says whether selectedCity is one of the free ones. SelectCity sets the two together, because
    /// Price combines them.
    /// </summary>
    bool freeCity;
    AssetCountry[] countries = [];
    AssetCity[] cities = [];
    GameSettings settings = null!;

    /// <summary>
    /// Null when no active country in the catalogue has the code, so callers need a fallback.
    /// </summary>
    AssetCountry? RegionCountry =>
        Array.Find(countries, country => country.active && country.code == (testMode ? testCountry : Device.Facts.Region));

    /// <summary>
    /// Zero both for a free city and while no city is chosen; BtnOpenOffice2 therefore checks for a
    /// city before it charges this.
    /// </summary>
    int Price => freeCity ? 0 : selectedCity?.price ?? 0;

    public override void Enable()
    {
        base.Enable();
        // Dropping the country drops the city with it, so a purchase that has just gone through
        // cannot stay selected.
        SelectCountry(null);
        screenMyTerminals.SetActive(Player.Instance.Terminals.Count > 0);
        EnableScreen(screenNewTerminal);
        RefreshGrids();
    }

    /// <summary>Gives a company with fewer than two terminals the two cheapest cities of its country.</summary>
    public void FreeTerminalsControl()
    {
        var owned = Player.Instance.Terminals;
        if (owned.Count >= FreeTerminals)
            return;

        // A company with one terminal stays in that terminal's country. One with none starts in
        // the device's region, or in defaultCountry, which must be in the catalogue because First
        // throws when nothing matches.
        var home = owned is [var only]
            ? CityOf(only).country
            : RegionCountry ?? countries.First(country => country.code == defaultCountry);
        Player.AddCountry(home.id);
        foreach (var city in CitiesByPrice(home).Take(FreeTerminals))
            Player.AddTerminal(NewTerminal(city));
    }

    /// <summary>
    /// Shows the given page and hides the other three, so callers need not know which one was open.
    /// </summary>
    public void EnableScreen(Node screen)
    {
        foreach (var page in (ReadOnlySpan<Node>)[screenNewTerminal, screenNewTerminal2, screenCities, screenCountries])
            page.SetActive(page == screen);
    }

    public void RefreshGrids()
    {
        CreateCountries();
        CreateCities(selectedCountry);
        CreateMyTerminals();
    }

    /// <summary>
    /// Lists the home country first, then the active ones, then the rest, by name within each
    /// group. With no home country the first sort key is equal for all rows and changes nothing.
    /// The country with id 0 is left out.
    /// </summary>
    public void CreateCountries()
    {
        gridCountry.ClearRows();
        var home = RegionCountry;
        var listed = countries.Where(country => country.id != 0)
            .OrderByDescending(country => country == home)
            .ThenByDescending(country => country.active)
            .ThenBy(country => country.assetName, StringComparer.InvariantCulture);
        foreach (var country in listed)
            gridCountry.AddRow<ButtonCountry>(prefabCountry).Setup(country);
    }

    public void CreateCities(AssetCountry? country)
    {
        gridCity.ClearRows();
        // Free places left: 2 with no terminal, 1 with one, and zero or less from two on, when no
        // index is below it.
        var freeLeft = FreeTerminals - Player.Instance.Terminals.Count;
        // Owned cities are filtered out before the numbering, so they use up no free place. With
        // one terminal owned, the cheapest city not yet owned has index 0 and is free, and the
        // next, at index 1, has its price.
        foreach (var (index, city) in CitiesByPrice(country).Where(city => Player.GetTerminal(city.id) is null).Index())
            gridCity.AddRow<ButtonCity>(prefabCity).Setup(city, free: index < freeLeft, myTerminal: false);
    }

    public void CreateMyTerminals()
    {
        gridTerminal.ClearRows();
        // Sorting by country keeps a country's terminals together; within it they stay in the
        // order of the player's list, as OrderBy is stable.
        foreach (var terminal in Player.Instance.Terminals.OrderBy(terminal => terminal.countryId))
            gridTerminal.AddRow<ButtonTerminal>(prefabTerminal).Setup(terminal, CityOf(terminal), CityOf(terminal).country);
    }

    /// <summary>A city chosen in another country is forgotten.</summary>
    public void SelectCountry(AssetCountry? value)
    {
        selectedCountry = value;
        txtSelectedCountry.Text = value?.DisplayName ?? Terms.Get("NotChoose");
        imgSelectedFlag.Sprite = value?.GetFlag();
        imgSelectedFlag.Node.SetActive(value is not null);
        btnChooseCity.Interactable = value is not null;
        // Choosing the same country again keeps the city and its free mark. This also redraws the
        // map and the prices, so it must come after selectedCountry is set.
        SelectCity(selectedCity?.country == value ? selectedCity : null, freeCity);
    }

    /// <summary>
    /// Null clears the choice: the labels fall back to "NotChoose" and zeros, and the office button
    /// is disabled.
    /// </summary>
    public void SelectCity(AssetCity? value, bool isFree)
    {
        (selectedCity, freeCity) = (value, isFree);
        txtSelectedCity.Text = txtCityName2.Text = value?.assetName ?? Terms.Get("NotChoose");
        txtParkCapacity.Text = txtParkCapacity2.Text = $"{value?.parkCapacity ?? 0}";
        txtPassengerCapacity.Text = txtPassengerCapacity2.Text = $"{value?.passengerCapacity ?? 0}";
        txtPrice.ShowMoney(Price, imgPrice);
        txtPrice2.ShowMoney(Price, imgPrice2);
        btnOpenOffice.Interactable = value is not null;
        noCountryPicture.SetActive(selectedCountry is null);
        countryMap.Node.SetActive(selectedCountry is not null);
        if (selectedCountry is not null)
            countryMap.Show(selectedCountry, value);
    }

    public void BtnChooseCountry() => EnableScreen(screenCountries);

    public void BtnChooseCity()
    {
        if (selectedCountry is not null)
            EnableScreen(screenCities);
    }

    /// <summary>
    /// Only opens the confirmation; nothing is paid until BtnOpenOffice2.
    /// </summary>
    public void BtnOpenOffice1()
    {
        if (selectedCountry is not null && selectedCity is not null)
            EnableScreen(screenNewTerminal2);
    }

    public void BtnOpenOffice2()
    {
        // The payment stands last because the tests stop at the first that holds: without a city,
        // or with one already owned, no money is taken.
        if (selectedCity is not { } city || Player.GetTerminal(city.id) is not null || !Till.PayMoney(Price))
            return;

        Player.AddTerminal(NewTerminal(city));
        Enable();
    }

    protected override void Wake()
    {
        base.Wake();
        (countries, cities, settings) = (RM.GetCountries(), RM.GetCities(), UIManager.ins.settings);
        // The sizes are graded here, before any terminal is made, because NewTerminal copies them
        // from the city.
        if (updateTerminals)
            UpdateTerminals();
        if (writeTerminals)
            WriteTerminals();
    }

    /// <summary>
    /// Copies the capacities, so later upgrades enlarge this terminal and leave the city's
    /// catalogue entry alone.
    /// </summary>
    public static Player.Terminal NewTerminal(AssetCity city) => new()
    {
        cityId = city.id,
        countryId = city.country.id,
        parkCapacity = city.parkCapacity,
        passengerCapacity = city.passengerCapacity,
    };

    /// <summary>
    /// Throws when the catalogue lacks the terminal's city, so a city that players may own must
    /// stay in it.
    /// </summary>
    AssetCity CityOf(Player.Terminal terminal) => cities.First(city => city.id == terminal.cityId);

    /// <summary>
    /// Builds a new list, cheapest first; cities of equal price keep their catalogue order. The
    /// free terminals and the grading of sizes both rely on this order.
    /// </summary>
    List<AssetCity> CitiesByPrice(AssetCountry? country) =>
        [.. cities.Where(city => city.country == country).OrderBy(city => city.price)];
}
