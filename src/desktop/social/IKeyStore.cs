namespace Coachline.Desktop;

/// <summary>An operating system's store of secrets. Its calls block, and say so when the store is not there.</summary>
public interface IKeyStore
{
    string? Read(string name);

    bool TryWrite(string name, string secret);

    void Delete(string name);
}
