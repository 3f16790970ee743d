/*
 * Builds the mail with a verification code, then hands it to the SMTP host or, without one, writes
 * it as an .eml file under the data folder. SendCode picks the way and catches whatever goes wrong
 * in either, so its callers get no sign of a failure; only the log has it.
 */
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Coachline.Server;

/// <summary>Sends the verification codes: by SMTP when that is configured, otherwise as files in the folder "mail".</summary>
sealed class Mailer(ServerOptions options, TimeProvider clock, ILogger<Mailer> logger)
{
    const int ImplicitTlsPort = 465;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    /// <summary>The account exists by now, so a mail that cannot be sent is logged and does not fail the request.</summary>
    public async Task SendCode(User user, string code)
    {
        try
        {
            using var message = new MimeMessage
            {
                From = { new MailboxAddress("Coachline", options.Smtp.From) },
                To = { new MailboxAddress("", user.Email!) },
                Subject = "Your Coachline verification code",
                Body = new TextPart("plain")
                { Text = $"Your verification code is {code}.\n\nIf you did not ask for it, ignore this mail.\n" },
            };
            await (options.Smtp.Host is { } host ? Send(host, message) : Store(message));
        }
        catch (Exception exception)
        {
            logger.LogError("The mail to user {User} was not sent: {Reason}", user.Id, exception.Message);
        }
    }

    async Task Send(string host, MimeMessage message)
    {
        var smtp = options.Smtp;
        // Port 465 uses TLS from the first byte. Elsewhere a configured user makes STARTTLS
        // compulsory, and connecting fails if the server lacks it, before the password is sent;
        // without a user, an unencrypted connection is accepted.
        var security = smtp.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
            : smtp.User is null ? SecureSocketOptions.StartTlsWhenAvailable : SecureSocketOptions.StartTls;
        // One limit of 8 seconds covers connecting, logging in, sending and quitting together,
        // because the player's request waits for it.
        using var patience = new CancellationTokenSource(Patience);
        using var client = new SmtpClient();
        await client.ConnectAsync(host, smtp.Port, security, patience.Token);
        if (smtp.User is not null)
            await client.AuthenticateAsync(smtp.User, smtp.Password, patience.Token);
        await client.SendAsync(message, patience.Token);
        await client.DisconnectAsync(quit: true, patience.Token);
    }

    Task Store(MimeMessage message)
    {
        // DataDir is set here, as Validate refuses options that have neither it nor an SMTP host.
        // Version 7 ids begin with the time, so the files sort by age.
        var folder = Directory.CreateDirectory(Path.Combine(options.DataDir!, "mail"));
        return message.WriteToAsync(Path.Combine(folder.FullName, $"{Guid.CreateVersion7(clock.GetUtcNow()):N}.eml"));
    }
}
