using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Wanders.Game.Framework;

/// <summary>
/// The device's time, until a time server has been asked or a time is simulated. The game does neither. A query blocks
/// its thread for the name lookup and up to a second more.
/// </summary>
public static class ZediriTime
{
    /// <summary>Settings that hold a host, with ":port" after it if that is not the usual one.</summary>
    public const string ServerASetting = "timeServerA", ServerBSetting = "timeServerB";

    private const double Failed = -1;
    private const int SntpPort = 123, PacketLength = 48, TransmitTimeAt = 40, ReplyTimeoutMs = 1000, DayStartsAtHour = 8;
    private const byte Version3Client = 0x1B;

    private static readonly DateTime SntpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static DateTime? simulatedZediriTime;
    private static DateTime cachedTime;
    private static float tryInitTimer;
    private static int failNum;

    public static bool isInitialized { get; private set; }

    public static DateTime Now => simulatedZediriTime ?? CurrentTime;

    public static DateTime CurrentTime => isInitialized ? cachedTime : Clock.Now;

    public static int Today => DayNumber(CurrentTime);

    /// <summary>The number of a day that starts in the morning.</summary>
    public static int Day => DayNumber(Now) - (Now.Hour < DayStartsAtHour ? 1 : 0);

    public static void SetSimulatedTime(DateTime time) => simulatedZediriTime = time;

    /// <summary>Asks once. The servers take turns after each failure.</summary>
    public static void Init()
    {
        double milliseconds = int.IsOddInteger(failNum) ? NtpTime() : GoogleTime();
        isInitialized = milliseconds != Failed;
        if (!isInitialized)
            return;
        Log.Info("Time pulled from the internet!");
        cachedTime = TimeZoneInfo.ConvertTimeFromUtc(SntpEpoch.AddMilliseconds(milliseconds), Clock.Source.LocalTimeZone);
    }

    /// <summary>Call it every step: it asks once a second until it is answered, and moves that time on from then.</summary>
    public static void UpdateCache()
    {
        cachedTime = cachedTime.AddSeconds(Time.Delta);
        if (isInitialized || (tryInitTimer += Time.Delta) <= 1)
            return;
        tryInitTimer--;
        Init();
    }

    public static double NtpTime() => NetTime(Settings.Current.Text(ServerASetting));

    public static double GoogleTime() => NetTime(Settings.Current.Text(ServerBSetting));

    /// <summary>Milliseconds since 1900 in UTC, or -1.</summary>
    public static double NetTime(string? server)
    {
        try
        {
            ulong timestamp = Ask(server);
            ulong seconds = timestamp >> 32, fraction = (uint)timestamp;
            Log.Info($"Time pulled from {server}");
            return (seconds * 1000) + ((fraction * 1000) >> 32);
        }
        catch (SocketException trouble)
        {
            Log.Info($"Could not get {server} time ({trouble.SocketErrorCode})");
            failNum++;
            return Failed;
        }
    }

    internal static void Reset() =>
        (simulatedZediriTime, cachedTime, isInitialized, tryInitTimer, failNum) = (null, default, false, 0, 0);

    private static int DayNumber(DateTime time) => (int)MathF.Floor((float)time.ToOADate());

    private static ulong Ask(string? server)
    {
        Span<byte> packet = stackalloc byte[PacketLength];
        packet[0] = Version3Client;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReplyTimeoutMs;
        socket.Connect(Resolve(server));
        socket.Send(packet);
        // A short or blank reply would set the clock to 1900.
        bool whole = socket.Receive(packet) == PacketLength;
        ulong timestamp = whole ? BinaryPrimitives.ReadUInt64BigEndian(packet[TransmitTimeAt..]) : 0;
        return timestamp != 0 ? timestamp : throw new SocketException((int)SocketError.NoData);
    }

    private static IPEndPoint Resolve(string? server) =>
        Uri.TryCreate($"udp://{server}", UriKind.Absolute, out var address) && address.Host.Length > 0
        && Dns.GetHostAddresses(address.Host, AddressFamily.InterNetwork) is [var first, ..]
            ? new(first, address.IsDefaultPort ? SntpPort : address.Port)
            : throw new SocketException((int)SocketError.HostNotFound);
}
