namespace Brimlow.SocialApi;

/// <summary>How a registration, a login or an edit ended, and for whom.</summary>
public sealed class AuthResponse
{
    public StatusResponse status = new();
    public User user = new();

    /// <summary>A user as the service knows them.</summary>
    public sealed class User
    {
        public int user_id;
        public string user_name = "";
        public string full_name = "";
        public string gender = "";
        public string email = "";
        public bool email_is_verified;
        public string first_name = "";
        public string last_name = "";
        public string birthday = "";
        public string country_code = "";
        public bool is_suspended;
        public bool is_online;
        public int num_of_profile_likes;
        public int num_of_feed_likes;
    }
}
