using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Coachline.Desktop;

/// <summary>
/// A key store that is reached through the system's own tool. Secrets go through pipes, never on a command line.
/// </summary>
abstract class ToolKeyStore(string tool) : IKeyStore
{
    /// <summary>The store may ask the user to unlock it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public abstract string? Read(string name);

    public abstract bool TryWrite(string name, string secret);

    public abstract void Delete(string name);

    /// <summary>What the tool printed; null when it is missing, fails or hangs.</summary>
    protected string? RunTool(string[] arguments, string input = "")
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(tool, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = Utf8,
                StandardOutputEncoding = Utf8,
            })!;
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (process.WaitForExit(Patience))
                return process.ExitCode == 0 ? output.Result : null;
            process.Kill();
            return null;
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            return null;
        }
    }
}

/// <summary>The Secret Service of a Linux desktop.</summary>
sealed class SecretServiceStore(string owner) : ToolKeyStore("secret-tool")
{
    public override string? Read(string name) => RunTool(["lookup", .. Attributes(name)]);

    public override bool TryWrite(string name, string secret) =>
        RunTool(["store", "--label", Device.ProductName, .. Attributes(name)], secret) is not null;

    public override void Delete(string name) => RunTool(["clear", .. Attributes(name)]);

    string[] Attributes(string name) => ["application", Device.Identifier, "owner", owner, "name", name];
}

/// <summary>
/// The login keychain of macOS. A secret is kept in Base64, which needs no quoting and is printed back unchanged.
/// </summary>
sealed class KeychainStore(string owner) : ToolKeyStore("/usr/bin/security")
{
    public override string? Read(string name) =>
        RunTool(["find-generic-password", .. Item(name), "-w"])?.Trim() is { } stored
            && System.Buffers.Text.Base64.IsValid(stored)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(stored))
            : null;

    // The interactive mode's exit code does not tell whether its command worked.
    public override bool TryWrite(string name, string secret)
    {
        RunTool(["-i"],
            $"add-generic-password -U {string.Join(' ', Item(name))} -w {Convert.ToBase64String(Encoding.UTF8.GetBytes(secret))}\n");
        return Read(name) == secret;
    }

    public override void Delete(string name) => RunTool(["delete-generic-password", .. Item(name)]);

    string[] Item(string name) => ["-s", Device.Identifier, "-a", $"{name}.{owner}"];
}
