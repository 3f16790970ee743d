namespace Coachline.Game;

/// <summary>The one save profile. Its properties, in this order, are the keys of the stored JSON.</summary>
public sealed partial class Player
{
    public const int moneyAtBegining = 10000;
    public const int goldAtBegining = 10;
    public const int vehicleStartId = 1;

    /// <summary>What one good or bad event is worth, in stars.</summary>
    public const float HapinessValue = 0.25f;

    /// <summary>The name of a player who has not been given one yet.</summary>
    public const string DefaultName = "Player";

    public string CompanyName { get; set; } = "";
    public int CompanyLogo { get; set; }
    public int CompanyLevel { get; set; }
    public int DriverLevel { get; set; }
    public int Avatar { get; set; }
    public int AvatarGender { get; set; }
    public string Name { get; set; } = "";
    public int MoneyBegining { get; set; }
    public int Money { get; set; }
    public int Gold { get; set; }
    public int MoneyIncoming { get; set; }

    /// <summary>The sum of all spending, so zero or negative.</summary>
    public int MoneyExpense { get; set; }

    public int VoyageCountDrivers { get; set; }
    public int VoyageCount { get; set; }
    public int TotalDistance { get; set; }

    /// <summary>Seconds at the wheel.</summary>
    public int TotalDuration { get; set; }

    /// <summary>The sum of the happiness of all finished voyages.</summary>
    public float CompanyPoint { get; set; }

    public bool VoyageStarting { get; set; }

    /// <summary>When the pending departure's countdown ends.</summary>
    public DateTime VoyageStartingTime { get; set; }

    public List<Driver> Drivers { get; set; } = [];
    public List<Vehicle> Vehicles { get; set; } = [];
    public int Hungry { get; set; }
    public int Sleep { get; set; }
    public List<int> CountryIds { get; set; } = [];
    public List<Terminal> Terminals { get; set; } = [];
    public List<Voyage> Voyages { get; set; } = [];
    public DateTime LastGiftTime { get; set; }
    public int GiftCount { get; set; }
    public int GiftVideoCount { get; set; }
    public bool IsEarnGift { get; set; }
    public int EarnGiftCount { get; set; }
    public bool GiftWindow { get; set; }
    public bool GiftMessageSend { get; set; }
    public bool MusicStatus { get; set; }
    public bool SfxStatus { get; set; }
    public bool Facebook { get; set; }
    public string FacebookUserName { get; set; } = "";
    public string FacebookPhoto { get; set; } = "";
    public int QualitySettings { get; set; }
    public int SelectedCamera { get; set; }
    public int SelectedControl { get; set; }
    public int SelectedLayout { get; set; }

    /// <summary>Every one-time reward has been paid.</summary>
    public bool EarnPopup { get; set; }

    public List<string> EarnedMoneys { get; set; } = [];

    static Player NewProfile() => new()
    {
        Name = DefaultName,
        CompanyLevel = 1,
        DriverLevel = 1,
        MoneyBegining = moneyAtBegining,
        Money = moneyAtBegining,
        MoneyIncoming = moneyAtBegining,
        Gold = goldAtBegining,
        LastGiftTime = Time.DeviceNow,
        GiftCount = 1,
        IsEarnGift = true,
        MusicStatus = true,
        SfxStatus = true,
        QualitySettings = -1,
    };
}
