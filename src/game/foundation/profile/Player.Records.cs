using System.Text.Json.Serialization;
using xLib.Asset;

namespace Coachline.Game;

public sealed partial class Player
{
    /// <summary>A hired driver; the id is his place in the driver market's pool.</summary>
    public sealed class Driver : IShared
    {
        public int id;
        public bool isWorking;

        public Voyage? ActiveVoyage() => Instance.Voyages.Find(voyage => voyage.isActive && voyage.driverId == id);
    }

    /// <summary>An owned bus, with what is fitted to it and what has been bought for it.</summary>
    public sealed class Vehicle : IShared
    {
        public int id;
        public int assetId;
        public bool isWorking;
        public bool selected;
        public int colorID;
        public List<int> colorIDs = [];
        public int wheelID;
        public List<int> wheelIDs = [];
        public int decalID;
        public List<int> decalIDs = [];
        public int skinID;
        public List<int> skinIDs = [];
        public List<int> customIDs = [];
        public string plateCC = "";
        public string plate = "";

        /// <summary>1 is a full tank.</summary>
        public float fuel;

        [JsonPropertyOrder(1)]
        public float CameraCockpitZoom { get; set; }

        [JsonPropertyOrder(2)]
        public float CameraCockpitHeight { get; set; }

        [JsonPropertyOrder(3)]
        public float CameraCockpitRotation { get; set; }

        public bool HasMultimedia()
        {
            foreach (var customId in customIDs)
            {
                if (DBAsset.ins.GetCustomization().GetByID(customId) is AssetCustomization { IsMultimedia: true })
                    return true;
            }

            return false;
        }
    }

    /// <summary>An owned terminal; there is at most one in a city.</summary>
    public sealed class Terminal : IShared
    {
        public int countryId;
        public int cityId;
        public int upgradeLevel;
        public int parkCapacity;
        public int passengerCapacity;
    }

    /// <summary>One trip between two cities, with its accounts in the base currency and all that moved its passengers.</summary>
    public sealed class Voyage : IShared
    {
        const float MinStars = 1;
        const float MaxStars = 5;

        public int id;
        public string name = "ROUTE NAME";
        public bool isActive;
        public bool isDriver;
        public int driverId;
        public int vehicleId;
        public int cityIdFrom;
        public int cityIdTo;
        public int driverSalary;
        public int cateringPrice;
        public float cateringCount;
        public int fuelPrice;
        public int trafficPenaltyPrice;
        public int passengerCount;
        public int ticketPrice;
        public DateTime timeStart;
        public DateTime timeEnd;
        public int distance;
        public int duration;
        public float hapiness;
        public bool ticketExpensive;
        public int outOfFuel;
        public int comfort;
        public int catering;
        public int accident;
        public int fastSpeed;
        public int trafficPenalty;
        public int passengerPenalty;
        public int rest;

        public Driver? Driver() => GetDriver(driverId);

        public int GetIncome() => Saturate((long)passengerCount * ticketPrice);

        public int GetOutgoing() => Saturate((long)fuelPrice + driverSalary + cateringPrice);

        /// <summary>What the voyage pays into the company: never less than nothing.</summary>
        public int GetTotalIncome() => Math.Max(0, Saturate((long)GetIncome() - GetOutgoing() - trafficPenaltyPrice));

        public float GetHapiness()
        {
            var pleased = comfort + catering + rest;
            var annoyed = accident + fastSpeed + trafficPenalty + passengerPenalty + outOfFuel + (ticketExpensive ? 1 : 0);
            return Math.Clamp(MaxStars + HapinessValue * (pleased - annoyed), MinStars, MaxStars);
        }
    }
}
