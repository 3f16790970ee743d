namespace Coachline.Game;

/// <summary>Puts the player's company and its rivals on a terminal's signs and parked coaches.</summary>
public sealed class MapCompanies : Component
{
    public sealed class Company
    {
        public Label3D? companyNameText;
        public SpriteRenderer? spriteCompanyLogo;
        public Node? vehiclePosition;
    }

    public bool spawnOnStart;
    public SpriteRenderer? spriteMyCompany;
    public Label3D? myCompany;
    public Label3D? cityName;
    public Company[] companies = [];
    public Node[] vehicles = [];
    public List<string> nameList = [];
    public List<string> usedNameList = [];
    public List<Node> UsedObjects = [];

    protected override void Start()
    {
        if (spawnOnStart)
            Get(GameManager.ins.cityStart);
    }

    public void Get(AssetCity city)
    {
        nameList = [.. city.country.companyNames.ReadFromText()];
        cityName?.Text = city.assetName.ToUpper();
        if (myCompany != null)
        {
            spriteMyCompany?.Sprite = AvatarManager.ins.GetLogo(Player.Instance.CompanyLogo);
            myCompany.Text = Player.Instance.CompanyName.ToUpper();
        }

        foreach (var company in companies)
            Dress(company, GetRandomCompanyName().ToUpper(), AvatarManager.ins.logos.RandomItem());
    }

    /// <summary>A name not given out before or, when the country has no more, any of its names.</summary>
    public string GetRandomCompanyName()
    {
        var unused = nameList.Except(usedNameList).ToList();
        if (unused.Count == 0)
            return nameList.Count == 0 ? "" : nameList.RandomItem();

        usedNameList.Add(unused.RandomItem());
        return usedNameList[^1];
    }

    public Node SpawnVehicle(Node t)
    {
        var vehicle = vehicles.DrawUnused(UsedObjects).Instantiate(t);
        vehicle.Reset(resetScale: false);
        return vehicle;
    }

    void Dress(Company company, string name, Sprite logo)
    {
        company.companyNameText?.Text = name;
        company.spriteCompanyLogo?.Sprite = logo;
        if (company.vehiclePosition == null)
            return;

        var vehicle = SpawnVehicle(company.vehiclePosition);
        foreach (var label in vehicle.GetAllInChildren<Label3D>(includeInactive: true))
            label.Text = name;
        foreach (var picture in vehicle.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            picture.Sprite = logo;
    }
}
