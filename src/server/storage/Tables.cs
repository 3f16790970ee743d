/*
 * Exposes the server's records as Entity Framework Core sets, and passes each DateTime property
 * through one converter on the way in and out.
 */
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

namespace Coachline.Server;

/// <summary>The database's tables, for one piece of work.</summary>
sealed class Tables(DbContextOptions<Tables> options) : DbContext(options)
{
    public DbSet<User> Users => Set<User>();
    public DbSet<Session> Sessions => Set<Session>();
    public DbSet<Link> Links => Set<Link>();
    public DbSet<Notice> Notices => Set<Notice>();
    public DbSet<Save> Saves => Set<Save>();
    public DbSet<Attempt> Attempts => Set<Attempt>();

    /// <summary>
    /// Applies by property type, so a DateTime added to a record is covered without being listed.
    /// The converter only relabels the kind and leaves the clock reading as it is.
    /// </summary>
    protected override void ConfigureConventions(ModelConfigurationBuilder conventions) =>
        conventions.Properties<DateTime>().HaveConversion<AlwaysUtc>();

    /// <summary>SQLite forgets a time's zone.</summary>
    sealed class AlwaysUtc() : ValueConverter<DateTime, DateTime>(
        time => DateTime.SpecifyKind(time, DateTimeKind.Utc), time => DateTime.SpecifyKind(time, DateTimeKind.Utc));
}
