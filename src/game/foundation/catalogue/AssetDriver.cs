namespace Coachline.Game;

/// <summary>One driver of the generated market. The fields, in this order, are the keys of the stored pool.</summary>
public sealed class AssetDriver : IShared
{
    public enum Gender
    {
        Male,
        Female,
    }

    public enum Education
    {
        HighSchool,
        University,
    }

    public int id;
    public int photoIndex;
    public string driverName = "";
    public Gender gender;
    public int age;

    /// <summary>Paid once, on hiring.</summary>
    public int comission;

    /// <summary>Taken out of every voyage.</summary>
    public int salary;

    /// <summary>Years.</summary>
    public int experience = 1;

    public Education education;

    /// <summary>Per cent.</summary>
    public int speedBonus;
}
