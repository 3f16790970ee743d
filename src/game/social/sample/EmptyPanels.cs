namespace Brimlow.SocialApi;

/// <summary>The place of a cloud-save sample. It has its fields and no behaviour.</summary>
public sealed class SocialApiGameStatus : Component
{
    public Label? txtUserName;
    public InputField? txtLevel;
    public InputField? txtMoney;
    public InputField? txtHealth;
    public InputField? txtAmmo;
    public InputField? txtCustomData;

    public void BtnSaveData() { }
}

/// <summary>The place of a scoreboard sample. It has its fields and no behaviour.</summary>
public sealed class SocialApiLeaderboards : Component
{
    public Node? leaderboardItem;
    public Node? leaderboards;
    public Node? loadingLeaderboards;

    public void GetLeaderboards() { }
}
