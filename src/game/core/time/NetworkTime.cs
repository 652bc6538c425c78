using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Larkspur.Game;

/// <summary>The date by someone else's clock, which the player cannot turn. An empty address in the settings means "never ask".</summary>
public static class NetworkTime
{
    /// <summary>How long a query that blocks the game waits for its answer.</summary>
    public static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(1);

    private const int PacketSize = 48;
    private const int TransmitStampAt = 40;
    private const int UsualPort = 123;

    /// <summary>No leap second, version 3, client.</summary>
    private const byte RequestHeader = 0x1B;

    /// <summary>Asks the time server (SNTP) and waits for it; null when there is no usable answer.</summary>
    public static DateTime? AskTimeServer()
    {
        if (!Uri.TryCreate("ntp://" + GameSettings.Current.TimeServer, UriKind.Absolute, out var server) || server.Host == "")
            return null;
        try
        {
            using var lookUp = new CancellationTokenSource(ShortWait);
            var addresses = Dns.GetHostAddressesAsync(server.IdnHost, AddressFamily.InterNetwork, lookUp.Token)
                .WaitAsync(lookUp.Token).GetAwaiter().GetResult();
            if (addresses is [])
                return null;

            var packet = new byte[PacketSize];
            packet[0] = RequestHeader;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = (int)ShortWait.TotalMilliseconds;
            socket.Connect(addresses[0], server.Port > 0 ? server.Port : UsualPort);
            socket.Send(packet);
            return socket.Receive(packet) == PacketSize ? ReadTransmitTime(packet) : null;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Gets the web site of the settings. The task never fails: a failure is in its result.</summary>
    public static async Task<WebReply> AskWebSite(TimeSpan patience)
    {
        if (!Uri.TryCreate(GameSettings.Current.WebDateAddress, UriKind.Absolute, out var address))
            return new WebReply(Error: "No web site is set.");
        try
        {
            using var client = new HttpClient(WebHandler()) { Timeout = patience };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            return new WebReply(Error: null, response.Headers.Date, response.Content.Headers.ContentLength ?? 0);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or NotSupportedException)
        {
            return new WebReply(error.Message);
        }
    }

    /// <summary>
    /// The web site is public and asked as a stranger: the user's own login, which a site could ask for with an NTLM or Negotiate
    /// challenge, is never offered, nor one for a proxy.
    /// </summary>
    public static HttpClientHandler WebHandler() => new() { UseDefaultCredentials = false, Credentials = null, DefaultProxyCredentials = null };

    /// <summary>
    /// Fetches the web site's date without holding up the game. When one comes while <paramref name="asker"/> lives, it becomes
    /// <see cref="Global.netDayOfYear"/> and <paramref name="onDay"/> runs; a failure is only logged.
    /// </summary>
    public static void AskWebDay(Component asker, Action onDay) => asker.StartRoutine(WebDay(onDay));

    private static IEnumerator<Wait> WebDay(Action onDay)
    {
        Log.Info($"开始获取{GameSettings.Current.WebDateAddress}的服务器时间（GMT DATE）");
        var request = AskWebSite(Timeout.InfiniteTimeSpan);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Date is not { } date)
        {
            Log.Warning(request.Result.Error ?? "DATE is null");
            yield break;
        }
        var local = GameClock.ToLocal(date);
        Log.Info($" DATE : {local}");
        Global.netDayOfYear = local.DayOfYear;
        onDay();
    }

    private static DateTime? ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitStampAt..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitStampAt + 4)..]);
        if (seconds == 0 && fraction == 0)
            return null;
        var milliseconds = seconds * 1000 + ((fraction * 1000) >> 32);
        return GameClock.ToLocal(new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero).AddMilliseconds(milliseconds));
    }
}
