/*
 * Redeems a typed code against two services in turn. The text is split into a code and parameters,
 * the code goes to the promo service, and an answer without bundles, or a build without that
 * service, passes it on to the cheat server. Answers come back through two static events, which
 * instances listen to between OnCreate and OnDestroy and hand to virtual methods. The sending
 * methods are static, so a code can be redeemed with no field at all.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wanders.Game.Qa;

/// <summary>A field that sends codes: first to the promo service and, if that has no reward, to the cheat server.</summary>
public partial class HttpPasswordRequest : Component
{
    public const string RewardsNewURL = CheatServer.Root + "redeem/";

    public Button? _acceptButton;
    public TextField? _inputField, _inputFieldUI;
    public OnRewardResponse? OnRequestSuccess;
    public Action? OnRequestError, OnRequestStart;

    /// <summary>Every field hears every answer. Only a promo reward comes with a record.</summary>
    public static event Action<RewardResponse?>? OnSuccessCheat, OnFailCheat;

    /// <summary>Null if this build has no promo service.</summary>
    public static string? RewardsURL => QaSettings.PromoServer is { } server ? server + "/api/claimV2/" : null;

    /// <summary>
    /// Reads from _inputField if there is one and else from _inputFieldUI, but writes to both. With
    /// neither it reads as empty, which OnButtonClick refuses to send.
    /// </summary>
    public string inputText
    {
        get => (_inputField ?? _inputFieldUI)?.Value ?? "";
        set
        {
            _inputField?.Value = value;
            _inputFieldUI?.Value = value;
        }
    }

    [GeneratedRegex(@"^([a-zA-ZñÑ0-9\-_@]*)\s+(.*)")]
    private static partial Regex CodeWithParameters { get; }

    public static void RedeemCheat(string text)
    {
        var (code, parameters) = Split(text);
        CheatsManager.CleanParameters(parameters, out string clean);
        CallSafeCodeCheat(code, clean);
    }

    /// <summary>
    /// Lower-cases the code by invariant rules, so that "GIFT" becomes "gift" whatever the device's
    /// language. The parameters are not part of the promo form; they are carried along for the
    /// cheat server.
    /// </summary>
    public static void CallSafeCodeCheat(string cheat, string? parameters)
    {
        string code = cheat.ToLowerInvariant();
        // The service expects the code escaped once more than the form does by itself.
        var form = new HttpForm { { "uuid", Device.Current.Id }, { "reward", Uri.EscapeDataString(code) } };
        if (RewardsURL is { } url)
            HttpRequestCore.Instance?.HTTPPOST(url, form, reply => OnPromoAnswer(reply.Text, code, parameters));
        else
            CallQuillCheat(code, parameters);
    }

    /// <summary>
    /// Asks the cheat server directly. The code is part of the path and the rest goes in the query,
    /// where the parameters are left out if there are none.
    /// </summary>
    public static void CallQuillCheat(string cheat, string? parameters)
    {
        // Escaping cannot keep these from changing the path.
        if (cheat is "" or "." or "..")
        {
            OnFailCheat?.Invoke(null);
            return;
        }
        var query = new OrderedDictionary<string, string>();
        if (CheatsManager.IsRegistered)
            query["dui"] = Device.Current.Id;
        query["bundleName"] = Device.Current.AppId;
        query["version"] = Device.Current.AppVersion;
        query["lrc"] = $"{CheatsManager.GetCheatUses(cheat)}";
        if (!string.IsNullOrEmpty(parameters))
            query["params"] = parameters;
        CheatServer.Get<CheatDefinition.CheatResponse>(
            RewardsNewURL + Uri.EscapeDataString(cheat), query, (reply, text) => OnCheatAnswer(reply, text, cheat));
    }

    public void OnButtonClick()
    {
        // Checked before OnRequestStart, so that listeners are not told of a request that will not
        // be made.
        if (HttpRequestCore.Instance is null || inputText.Length == 0)
            return;
        OnRequestStart?.Invoke();
        RedeemCheat(inputText);
    }

    /// <summary>
    /// Cuts at the first run of white space: "gold 5 7" gives "gold" and "5 7". Without white
    /// space, or with another character in the first word, as in "a.b 5", the pattern fails and the
    /// whole text is the code, with null parameters.
    /// </summary>
    protected static (string Code, string? Parameters) Split(string text) =>
        CodeWithParameters.Match(text) is { Success: true, Groups: var parts } ? (parts[1].Value, parts[2].Value) : (text, null);

    protected override void OnCreate()
    {
        _acceptButton?.Click += OnAccept;
        OnSuccessCheat += OnRewardSuccess;
        OnFailCheat += OnRewardFail;
    }

    /// <summary>
    /// The events are static and would otherwise keep a destroyed field alive and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        OnSuccessCheat -= OnRewardSuccess;
        OnFailCheat -= OnRewardFail;
    }

    protected virtual void OnAccept() => OnButtonClick();

    /// <summary>
    /// An override that does not call this one leaves OnRequestSuccess unraised, as
    /// PasswordController's does.
    /// </summary>
    protected virtual void OnRewardSuccess(RewardResponse? reward) => OnRequestSuccess?.Invoke(reward);

    protected virtual void OnRewardFail(RewardResponse? reward) => OnRequestError?.Invoke();

    private static void OnPromoAnswer(string text, string code, string? parameters)
    {
        RewardResponse? reward;
        try
        {
            reward = RewardResponseParser.ParseData(text);
        }
        catch (JsonException unreadable)
        {
            QaLog.Error($"{unreadable.Message} {text}");
            return;
        }

        if (reward is null)
            QaLog.Error($"Cheats server response invalid {text}");
        // Missing bundles mean that the promo service has nothing for this code. An empty list is
        // not null and still counts as a promo reward.
        if (reward?.bundles is null)
        {
            CallQuillCheat(code, parameters);
            return;
        }
        Log.Info("Success");
        // Set before the event, because PasswordController records SentCode as used. It is the
        // lower-cased code.
        reward.SentCode = code;
        OnSuccessCheat?.Invoke(reward);
    }

    private static void OnCheatAnswer(CheatDefinition.CheatResponse? reply, string text, string cheat)
    {
        // The pattern fails for a null reply as well as for any success other than 1.
        if (reply is not { success: 1 })
        {
            QaLog.Error(reply is null ? $"QuillCheats server response invalid {text}" : $"Error : {text}");
            OnFailCheat?.Invoke(null);
            return;
        }
        Log.Info("Success");
        // Raised before the cheats run, so a cheat that throws is logged below without turning the
        // success into a failure.
        OnSuccessCheat?.Invoke(null);
        try
        {
            CheatsManager.RedeemJSONCheats(reply.bundle?.json ?? "", cheat);
        }
        catch (Exception trouble)
        {
            // The body is the server's, and may call any cheat with any arguments.
            QaLog.Error($"{trouble} {text}");
        }
    }
}
