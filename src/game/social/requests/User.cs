namespace Brimlow.SocialApi.Items;

/// <summary>What a registration or an edit sends.</summary>
public sealed class User
{
    public string email = "";
    public string username = "";
    public string password = "";
    public string firstName = "";
    public string lastName = "";
    public string birthday = "";
    public string gender = "";
}
