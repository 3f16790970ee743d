namespace Coachline.Server;

/// <summary>An account. A guest has a device instead of an address and a password.</summary>
[Index(nameof(NameKey), IsUnique = true), Index(nameof(EmailKey), IsUnique = true), Index(nameof(DeviceHash), IsUnique = true)]
sealed class User
{
    public int Id { get; set; }
    public string UserName { get; set; } = "";

    /// <summary>The name and the address as they are compared.</summary>
    public string NameKey { get; set; } = "";
    public string? EmailKey { get; set; }

    public string? Email { get; set; }
    public string? PasswordHash { get; set; }
    public string? DeviceHash { get; set; }
    public string FirstName { get; set; } = "";
    public string LastName { get; set; } = "";
    public string Birthday { get; set; } = "";
    public string Gender { get; set; } = "";
    public string Country { get; set; } = "";
    public bool IsVerified { get; set; }
    public bool IsSuspended { get; set; }
    public string? CodeHash { get; set; }
    public DateTime CodeExpiresAt { get; set; }
    public DateTime SeenAt { get; set; }

    public string FullName => $"{FirstName} {LastName}".Trim();
}

/// <summary>A login. Only its token's hash is stored.</summary>
[PrimaryKey(nameof(TokenHash))]
sealed class Session
{
    public string TokenHash { get; set; } = "";
    public int UserId { get; set; }
    public User User { get; set; } = null!;
    public DateTime ExpiresAt { get; set; }
}

enum LinkState { Requested, Ignored, Friends }

/// <summary>What stands between two users. There is one row for a pair, whichever of them asked.</summary>
[Index(nameof(Pair), IsUnique = true)]
sealed class Link
{
    public int Id { get; set; }
    public long Pair { get; set; }
    public int FromId { get; set; }
    public User From { get; set; } = null!;
    public int ToId { get; set; }
    public User To { get; set; } = null!;
    public LinkState State { get; set; }
    public DateTime CreatedAt { get; set; }

    public static long PairOf(int one, int other) => (long)Math.Min(one, other) << 32 | (uint)Math.Max(one, other);
}

/// <summary>Something that a user is told.</summary>
[Index(nameof(UserId))]
sealed class Notice
{
    public int Id { get; set; }
    public int UserId { get; set; }
    public int? FromId { get; set; }
    public User? From { get; set; }
    public string Type { get; set; } = "";
    public string Message { get; set; } = "";
    public bool IsSeen { get; set; }
    public DateTime CreatedAt { get; set; }
}

/// <summary>A user's cloud copy of one game.</summary>
[PrimaryKey(nameof(UserId), nameof(GameCode))]
sealed class Save
{
    public int UserId { get; set; }
    public string GameCode { get; set; } = "";
    public int? Level { get; set; }
    public int? Balance { get; set; }
    public string? Data { get; set; }
    public DateTime UpdatedAt { get; set; }
}

/// <summary>How often something has been tried in the current window.</summary>
[PrimaryKey(nameof(Key)), Index(nameof(WindowEndsAt))]
sealed class Attempt
{
    public string Key { get; set; } = "";
    public int Count { get; set; }
    public DateTime WindowEndsAt { get; set; }
}
