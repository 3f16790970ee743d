/*
 * Lets the player choose a voyage's cities, departure time and catering, and keeps the choices in
 * private fields. OpenCities notes which end is being chosen and fills the list, and BtnSelectCity
 * takes the answer. Both ends pass through SetCities, which redraws the map and drops the computed
 * route, since that route rests on them. Time and catering choices leave the route alone.
 */
namespace Coachline.Game;

public sealed partial class Jobs
{
    public enum SelectCity
    {
        From,
        To,
    }

    /// <summary>Something to serve on board.</summary>
    public sealed class Catering : IShared
    {
        public string term = "";
        public Sprite? sprite;

        /// <summary>For one portion.</summary>
        public float price = 0.1f;
    }

    public const int MaxCaterings = 4;
    public const int CateringPortions = 50;

    public Label txtFrom = null!;
    public Label txtTo = null!;
    public Label txtDateTime = null!;
    public Label txtVoyageCateringPrice = null!;
    public CityMap routeMap = null!;
    public Node prefabCity = null!;
    public Node gridCity = null!;
    public Node prefabTime = null!;
    public Node gridTime = null!;
    public Node prefabCatering = null!;
    public Node gridCatering = null!;
    public int voyageAddMinute = 30;
    public int voyageMaxHour = 24;
    public Catering[] caterings = [];

    /// <summary>Oldest first; an item chosen twice is in it twice.</summary>
    readonly List<ButtonCatering> cateringSelections = [];

    SelectCity selectCity;
    AssetCity? selectedCityFrom;
    AssetCity? selectedCityTo;
    DateTime? selectedDateTime;

    public void BtnChooseCityFrom() => OpenCities(SelectCity.From, null);

    public void BtnChooseCityTo()
    {
        if (selectedCityFrom is not null)
            OpenCities(SelectCity.To, selectedCityFrom);
    }

    /// <summary>Lists the company's cities: all of them, or those that can be reached from a departure city.</summary>
    public void CreateCities(AssetCity? selectedCity)
    {
        gridCity.ClearRows();
        // Departures and destinations alike come from the player's own terminals. The sort is
        // stable, so terminals of one country keep the profile's order.
        foreach (var terminal in Player.Instance.Terminals.OrderBy(terminal => terminal.countryId))
        {
            var city = CityWithId(terminal.cityId)!;
            if (selectedCity is null || (city != selectedCity && selectedCity.country.CanReach(city.country)))
                gridCity.AddRow<ButtonCity>(prefabCity).Setup(city, free: false, myTerminal: true);
        }
    }

    public void BtnSelectCity(AssetCity value)
    {
        if (selectCity == SelectCity.To)
            SelectCityTo(value);
        else
            SelectCityFrom(value);
        EnableScreen(screenRoute);
    }

    /// <summary>
    /// The country needs two of the player's terminals and the city a free parking space: with
    /// capacity 2 and two active voyages from there, 2 &gt;= 2 refuses it. No terminal counts as
    /// capacity 0. A refusal keeps the earlier choice; success clears the destination, because what
    /// can be reached depends on the departure.
    /// </summary>
    public void SelectCityFrom(AssetCity value)
    {
        var profile = Player.Instance;
        var underWay = profile.Voyages.Count(voyage => voyage.isActive && voyage.cityIdFrom == value.id);
        if (profile.Terminals.Count(terminal => terminal.countryId == value.country.id) <= 1)
            UIManager.ins.ShowMessage(Terms.Get("TerminalBuyControl"));
        else if (underWay >= (Player.GetTerminal(value.id)?.parkCapacity ?? 0))
            UIManager.ins.ShowMessage(Terms.Get("NoParkingSpace"));
        else
            SetCities(value, null);
    }

    public void SelectCityTo(AssetCity value) => SetCities(selectedCityFrom, value);

    public void CreateTimes()
    {
        gridTime.ClearRows();
        var now = Time.DeviceNow;
        // At 14:20 the first slot is 15:00; at 23:20 it is the next midnight. The default values
        // give 48 slots, and voyageAddMinute has to be positive for the loop to end.
        var first = now.Date.AddHours(now.Hour + 1);
        for (var slot = first; slot < first.AddHours(voyageMaxHour); slot = slot.AddMinutes(voyageAddMinute))
            gridTime.AddRow<ButtonTime>(prefabTime).Setup(slot);
    }

    public void BtnSelectTime(DateTime time)
    {
        selectedDateTime = time;
        txtDateTime.Text = ButtonTime.Caption(time);
        EnableScreen(screenRoute);
        ShowNextStep();
    }

    public void CreateCaterings()
    {
        gridCatering.ClearRows();
        foreach (var catering in caterings.OrderBy(catering => catering.price))
            gridCatering.AddRow<ButtonCatering>(prefabCatering).Setup(catering);
    }

    public void BtnAddCatering(ButtonCatering catering)
    {
        cateringSelections.Add(catering);
        if (cateringSelections.Count > MaxCaterings)
        {
            // After A, B, A, C, a fifth choice D pushes out the first A, but A keeps its mark
            // because its second entry remains.
            var oldest = cateringSelections[0];
            cateringSelections.RemoveAt(0);
            oldest.selected.SetActive(cateringSelections.Contains(oldest));
        }

        txtVoyageCateringPrice.ShowPrice(CalculateCateringPrice(), space: false);
    }

    /// <summary>
    /// Two choices at 0.1 a portion cost 0.1 * 50 + 0.1 * 50 = 10. Only the sum is made whole.
    /// </summary>
    public int CalculateCateringPrice() =>
        Number.ToInt(cateringSelections.Sum(choice => choice.catering.price * CateringPortions));

    public void ResetCateringScreen()
    {
        foreach (var choice in cateringSelections)
            choice.selected.SetActive(false);
        cateringSelections.Clear();
        txtVoyageCateringPrice.ShowPrice(0, space: false);
    }

    void OpenCities(SelectCity end, AssetCity? departure)
    {
        selectCity = end;
        CreateCities(departure);
        EnableScreen(screenCities);
    }

    void SetCities(AssetCity? from, AssetCity? to)
    {
        (selectedCityFrom, selectedCityTo) = (from, to);
        txtFrom.Text = from?.assetName ?? Terms.Get("NotChoose");
        txtTo.Text = to?.assetName ?? Terms.Get("NotChoose");
        // Without a departure the map shows the country of the first terminal's city. If no city
        // is found, the map is left as it was.
        if ((from ?? CityWithId(Player.Instance.Terminals.FirstOrDefault()?.cityId ?? 0)) is { } home)
            routeMap.Show(home.country, from, to);
        // Comes after the fields are set, because the hint it refreshes reads them.
        ForgetRoute();
    }
}
