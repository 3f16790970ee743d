using System.Globalization;

namespace Coachline.Game;

/// <summary>One departure time.</summary>
public sealed class ButtonTime : Component
{
    const int Sunrise = 6;
    const int Sunset = 19;

    public Label txtTime = null!;

    // The drive starts at this hour, so the slot shows whether that is by day or by night.
    public Node day = null!;
    public Node night = null!;

    DateTime time;

    public static string Caption(DateTime time) => time.ToString("HH:mm", CultureInfo.InvariantCulture);

    public void Setup(DateTime dateTime)
    {
        time = dateTime;
        Node.Name = txtTime.Text = Caption(time);
        day.SetActive(time.Hour is >= Sunrise and < Sunset);
        night.SetActive(!day.ActiveSelf);
    }

    public void OnChoose()
    {
        AudioManager.ins.Play("click");
        Jobs.ins.BtnSelectTime(time);
    }
}
