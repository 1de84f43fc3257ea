/*
 * Runs the player's code field, from a press to the words shown in it. SendReward limits how often
 * a press counts, marks the field busy, then runs a local code on the spot or leaves the rest to
 * HttpPasswordRequest. Answers return through the overridden OnRewardSuccess and OnRewardFail,
 * which write into the field and remember what they wrote, so that ClearAnswer can tell it from
 * typing. Redeemed promo codes are kept in Prefs as one string with a comma after each.
 */
using System.Text.RegularExpressions;

namespace Wanders.Game.Qa;

/// <summary>A code field that knows some codes by itself.</summary>
public abstract class PasswordsControllerBase : HttpPasswordRequest
{
    /// <summary>These are never sent anywhere.</summary>
    public List<string> cheats = [];

    /// <summary>
    /// The comparison is exact, letter case included, and is made on the code without its
    /// parameters.
    /// </summary>
    public virtual bool IsCheat(string code) => cheats.Contains(code);

    public abstract void OnRewardFailed(string? message);

    /// <summary>
    /// Abstract again, so that a subclass must handle the answer itself and cannot fall back on the
    /// inherited version.
    /// </summary>
    protected abstract override void OnRewardSuccess(RewardResponse? reward);

    protected abstract override void OnRewardFail(RewardResponse? reward);
}

/// <summary>The player's code field. It grants promo rewards, and answers in the field itself.</summary>
public partial class PasswordController : PasswordsControllerBase
{
    public const string UsedCodesKey = "CodesUsed";

    public bool isCheatBeingProcessed;

    /// <summary>
    /// Never lies further back than SecondsBetweenPresses, so a press at time 0 counts: 0 - (-1) =
    /// 1, which is not below 0.5.
    /// </summary>
    private const float SecondsBetweenPresses = 0.5f, BusySeconds = 2, Never = -1;
    private const int YoungestAge = 1, OldestAge = 65;
    private const string AlreadyUsed = "u.u";
    private const string MailWord = @"[a-z0-9!#$%&'*+/=?^_`{|}~-]+";

    private static readonly StringT WrongCode = "WRONG CODE!";

    private Tween? timeout;
    /// <summary>
    /// What this field last wrote as an answer. It starts as null, which inputText does not return,
    /// so ClearAnswer leaves typed text alone.
    /// </summary>
    private string? answer;

    /// <summary>The game time of the last press that counted, in any field.</summary>
    public static double waitToClick { get; private set; } = Never;

    /// <summary>
    /// Takes a quoted or a dotted name, then a domain whose ending has at least two characters. The
    /// pattern closes with \z because $ would also let a final line break through.
    /// </summary>
    [GeneratedRegex(
        $"""^("([^"\r\\]|\\["\r\\])*"|{MailWord}(\.{MailWord})*)@[a-z0-9]([\w.-]*[a-z0-9])?\.[a-z][a-z.]*[a-z]\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex MailAddress { get; }

    public static bool IsValidEmail(string text) => MailAddress.IsMatch(text);

    public void SendReward()
    {
        double now = Time.Seconds;
        // After a press at 10.0, one at 10.3 is dropped and does not move the clock, so one at
        // 10.5 counts.
        if (now - waitToClick < SecondsBetweenPresses)
            return;
        waitToClick = now;
        if (isCheatBeingProcessed)
            return;
        isCheatBeingProcessed = true;
        // An earlier press's time-out must not free the field early.
        timeout?.Cancel();
        // Frees the field if no answer does, and also after a local code, since CheckLocalCheats
        // leaves the flag set.
        timeout = Delay(BusySeconds, TimeoutCheat);

        var (code, parameters) = Split(inputText);
        if (IsCheat(code))
            CheckLocalCheats(code, parameters);
        else
            OnButtonClick();
    }

    public void TimeoutCheat() => isCheatBeingProcessed = false;

    /// <summary>Empties the field if it shows an answer, so that the player need not delete that first.</summary>
    public void ClearAnswer()
    {
        if (inputText == answer)
            inputText = "";
    }

    /// <summary>
    /// Shows the same words for any failure; the message is not used.
    /// </summary>
    public override void OnRewardFailed(string? message)
    {
        inputText = answer = WrongCode.Get();
        isCheatBeingProcessed = false;
    }

    internal static void Reset() => waitToClick = Never;

    protected override void OnAccept() => SendReward();

    protected override void OnRewardFail(RewardResponse? reward) => OnRewardFailed(reward?.message);

    protected override void OnRewardSuccess(RewardResponse? reward)
    {
        // Null is a success from the cheat server, which has no promo reward to record or grant.
        if (reward is null)
            return;
        string used = Prefs.GetString(UsedCodesKey), entry = $"{reward.SentCode},";
        // The commas on both sides make whole codes match: with "gift," stored, ",gift," does not
        // contain ",ift,". A reward for another game gets the same answer and is not recorded.
        if (reward.game != Device.Current.ProductName || $",{used}".Contains($",{entry}", StringComparison.Ordinal))
        {
            inputText = answer = AlreadyUsed;
            return;
        }
        // Recorded before the grant, so the code counts as used even if granting throws.
        Prefs.SetString(UsedCodesKey, used + entry);
        inputText = answer = reward.reply ?? "";
        CheckExistingRewardBundlesAndDo(reward);
        isCheatBeingProcessed = false;
    }

    protected virtual void CheckExistingRewardBundlesAndDo(RewardResponse reward)
    {
        // Types match in any letter case, and a bundle of an unknown or missing type is passed
        // over.
        foreach (var bundle in reward.bundles ?? [])
        {
            switch (bundle.reward_type?.ToUpperInvariant())
            {
                case "GEMS":
                    GiveGems(bundle);
                    break;
                case "COINS":
                    GiveCoins(bundle);
                    break;
                case "AGEGATE":
                    // Kept within 1 to 65, so a quantity of 0 is stored as 1 and 90 as 65.
                    Prefs.SetInt(CCPA.AgeKey, Math.Clamp(bundle.quantity, YoungestAge, OldestAge));
                    break;
            }
        }
    }

    protected virtual void CheckLocalCheats(string code, string? parameters)
    {
        Log.Info(nameof(CheckLocalCheats));
        if (code == QaSettings.GiveAllCode)
            GrantEverythingCheat();
        else if (code == QaSettings.TouchMarkerCode)
            QuillframeworkCheats.ToggleTouchMarkers(withCross: false);
        else if (code == QaSettings.TouchMarkerCrossCode)
            QuillframeworkCheats.ToggleTouchMarkers(withCross: true);
    }

    // The promo service serves other games too. This one has no gems or coins, and grants nothing for these.

    protected virtual void GrantEverythingCheat() { }

    protected virtual void GiveGems(RewardResponseData bundle) { }

    protected virtual void GiveCoins(RewardResponseData bundle) { }

    protected virtual void DoSpecialReward(int quantity) { }
}
