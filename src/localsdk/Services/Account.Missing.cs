/*
 * Answers the requests that this SDK can't carry out. Those that expect a callback get a failure
 * through Fail, which also notes them in the journal. Those that expect nothing are only noted,
 * and those that return a value give false or an empty text without a note.
 */
using System.Runtime.CompilerServices;

namespace Kickstand.LocalSdk;

// What a desktop lacks. Whoever waits for an answer hears of a failure, never of a false success.
sealed partial class Account
{
    [Receiver] void GetAllMailListT(string receiver) => Fail(receiver, OnResult, "");
    [Receiver] void SendGameRequest(string receiver, string message) => Fail(receiver, OnResult, "0");
    [Receiver] void ShareFBWithCallback(string receiver, bool isDynamic, string imagePath) => Fail(receiver, OnResult, "0");
    /// <summary>
    /// These two requests name a method but no receiver, so the refusal goes to the fixed pages
    /// object.
    /// </summary>
    [Receiver] void UploadRankScoreT(int score, string method) => Fail(PagesObject, method, Refused);
    [Receiver] void GetRanksDataT(string method) => Fail(PagesObject, method, Refused);

    [Receiver] bool IsInstallFB() => false;
    [Receiver] string GetCountryCode() => "";
    [Receiver] string GetHelpStr() => "";
    [Receiver] string GetAboutStr() => "";

    [Receiver] void GetAdPage() => NoteMissing();
    [Receiver] void ShowMailDialog() => NoteMissing();
    [Receiver] void ShowActivityDialog() => NoteMissing();
    [Receiver] void JumpToFBPage(string url) => NoteMissing();
    [Receiver] void JumpToGP() => NoteMissing();
    [Receiver] void SendJoinGroupPageShow() => NoteMissing();
    [Receiver] void ShowToastT(string message) => NoteMissing();
    [Receiver] void ShowTestToast(string message) => NoteMissing();
    [Receiver] void ShowDialog(string message) => NoteMissing();
    [Receiver] void RequestPermission(string name) => NoteMissing();

    /// <summary>
    /// The compiler fills in the caller's name as the service, such as "ShareFBWithCallback". It
    /// must be handed on explicitly, or NoteMissing would record "Fail" instead.
    /// </summary>
    void Fail(string receiver, string method, string answer, [CallerMemberName] string service = "")
    {
        NoteMissing(service);
        Bridge.Post(receiver, method, answer);
    }

    void NoteMissing([CallerMemberName] string service = "") => journal.Write("unavailable", new { service });
}
