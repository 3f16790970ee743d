using System.Data.Common;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Storage;
using Npgsql;

namespace Coachline.Server;

/// <summary>All of the service's state, in SQLite or PostgreSQL. A write has reached the disk when it returns.</summary>
sealed class Database : IDisposable
{
    const int SqliteUniqueViolation = 2067;
    const int PreparedStatements = 32;
    const long SchemaLock = 0x436F616368;

    /// <summary>Leaves room for several copies under PostgreSQL's default limit of a hundred.</summary>
    const int PostgresConnections = 24;

    readonly PooledDbContextFactory<Tables> factory;
    readonly Action closeConnections;

    // SQLite has one writer at a time, and makes the others sleep and retry; a queue is fairer and far quicker.
    readonly SemaphoreSlim? writerTurn;

    Database(DbContextOptionsBuilder<Tables> builder, bool singleWriter, Action closeConnections)
    {
        factory = new PooledDbContextFactory<Tables>(builder.Options);
        writerTurn = singleWriter ? new SemaphoreSlim(1) : null;
        this.closeConnections = closeConnections;
    }

    /// <summary>Makes the database and its tables if they are not there.</summary>
    public static async Task<Database> Open(ServerOptions options)
    {
        if (options.DataDir is not null)
            CreatePrivateFolder(options.DataDir);
        return options.Postgres is not null ? await OpenPostgres(options.Postgres)
            : options.DataDir is not null ? await OpenSqlite(Path.Combine(options.DataDir, "social.db"))
            : throw new ArgumentException("Neither Social:DataDir nor Social:Postgres is set.");
    }

    /// <summary>Whether a write failed because another got a unique value first.</summary>
    public static bool IsDuplicate(Exception exception) => (exception.InnerException ?? exception)
        is SqliteException { SqliteExtendedErrorCode: SqliteUniqueViolation } or DbException
        { SqlState: PostgresErrorCodes.UniqueViolation };

    public async Task<T> Read<T>(Func<Tables, Task<T>> query)
    {
        await using var tables = factory.CreateDbContext();
        tables.ChangeTracker.QueryTrackingBehavior = QueryTrackingBehavior.NoTracking;
        return await query(tables);
    }

    /// <summary>One transaction. What the work has added or changed is saved at its end; if it throws, nothing is.</summary>
    public async Task<T> Write<T>(Func<Tables, Task<T>> work)
    {
        await (writerTurn?.WaitAsync() ?? Task.CompletedTask);
        try
        {
            await using var tables = factory.CreateDbContext();
            await using var transaction = await tables.Database.BeginTransactionAsync();
            var result = await work(tables);
            await tables.SaveChangesAsync();
            await transaction.CommitAsync();
            return result;
        }
        finally
        {
            writerTurn?.Release();
        }
    }

    public Task Write(Func<Tables, Task> work) => Write(async tables =>
    {
        await work(tables);
        return true;
    });

    public void Dispose() => closeConnections();

    static void CreatePrivateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    static async Task<Database> OpenSqlite(string path)
    {
        var connection = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        var database = new Database(
            new DbContextOptionsBuilder<Tables>().UseSqlite(connection), true,
            () => SqliteConnection.ClearPool(new SqliteConnection(connection)));
        await database.Read(tables => tables.Database.EnsureCreatedAsync());
        return database;
    }

    static async Task<Database> OpenPostgres(string connection)
    {
        var settings = new NpgsqlConnectionStringBuilder(connection);
        if (!settings.ShouldSerialize("Maximum Pool Size"))
            settings.MaxPoolSize = PostgresConnections;

        // No session state is used, so a connection needs no reset between two requests.
        (settings.NoResetOnClose, settings.MaxAutoPrepare) = (true, PreparedStatements);
        var text = settings.ToString();
        var database = new Database(
            new DbContextOptionsBuilder<Tables>().UseNpgsql(text), false,
            () => NpgsqlConnection.ClearPool(new NpgsqlConnection(text)));

        await using var tables = database.factory.CreateDbContext();
        var creator = tables.GetService<IRelationalDatabaseCreator>();
        try
        {
            if (!await creator.ExistsAsync())
                await creator.CreateAsync();
        }
        catch (PostgresException race)
            when (race.SqlState is PostgresErrorCodes.DuplicateDatabase or PostgresErrorCodes.UniqueViolation)
        {
            // Another copy that started at the same moment has made it.
        }

        await tables.Database.OpenConnectionAsync();
        await tables.Database.ExecuteSqlAsync($"SELECT pg_advisory_lock({SchemaLock})");
        if (!await creator.HasTablesAsync())
            await creator.CreateTablesAsync();
        await tables.Database.ExecuteSqlAsync($"SELECT pg_advisory_unlock({SchemaLock})");
        await tables.Database.CloseConnectionAsync();
        return database;
    }
}
