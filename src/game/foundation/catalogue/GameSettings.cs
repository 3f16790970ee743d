namespace Coachline.Game;

/// <summary>The balance of the game. Money is in the base currency.</summary>
public sealed class GameSettings : IShared
{
    public const string ResourcePath = "Settings/GameSettings";

    public enum ControllerType
    {
        Keyboard,
        Mobile,
        Custom,
    }

    /// <summary>A level, and the value from which it is reached.</summary>
    public sealed class Level
    {
        public int level = 1;
        public int minValue = 5000;

        /// <summary>The last row that the value reaches and that lies above the current level.</summary>
        public static Level? Reached(List<Level> rows, int value, int currentLevel) =>
            rows.FindLast(row => row.minValue <= value && row.level > currentLevel);
    }

    /// <summary>Shortens departure waits and driver voyages to seconds.</summary>
    public bool testMode;

    public bool useAutomaticGear = true;
    public ControllerType controllerType = ControllerType.Mobile;

    /// <summary>Reached by the money the company holds.</summary>
    public List<Level> companyLevels = [];

    /// <summary>Reached by the number of own voyages finished.</summary>
    public List<Level> driverLevels = [];

    // A full tank.
    public int fuelPriceStation;
    public int fuelPriceRoad;

    public int restaurantPrice = 10;
    public int tollPrice = 10;
    public int policePrice = 50;
    public int trafficPenaltyPrice = 10;
    public int countryUpgradeGold = 10;
    public int countryUpgradeMultiplier = 5;
    public int terminalMinParkCount = 2;
    public int terminalMaxParkCount = 6;
    public int terminalParkCountMultiplier = 4;
    public int terminalMinPassengerCapacity = 20;
    public int terminalMaxPassengerCapacity = 36;
    public int terminalPassengerCapacityMultiplier = 20;
    public int terminalUpgradeGold = 2;
    public int terminalUpgradeGoldMultiplier = 2;
    public WaitTimes waitTimes = new();
    public TicketPrices ticketPrices = new();
    public int MinuteEquals100Km = 60;

    // Seconds of driving between two losses of fuel, and of food.
    public float fuelDecreaseTime = 15;
    public float eatDecreaseTime = 5;

    public float eatDecreaseAmount = 0.9f;
    public Material? materialLowGlass;
    public Material? materialLowWheels;
    public string oneSignalGiftsId = "";
    public string oneSignalJobsId = "";

    /// <summary>The authored settings, which the menu and the driving scene share.</summary>
    public static GameSettings Load() => Resources.Require<GameSettings>(ResourcePath);
}
