/*
 * Holds the results, limits and user kinds that real-name checks and anti-addiction rules are
 * expressed in.
 */
namespace Kickstand.Framework;

/// <summary>
/// Only the two Succ values are positive. AlreadyVerified is negative like the failures, so a test
/// for above zero leaves it out.
/// </summary>
public enum RealNameVerifiedResult
{
    SuccForAdult = 1,
    SuccForMinorAdult = 2,
    AlreadyVerified = -1,
    FailCommon = -2,
    FailNet = -3,
    FailInvalidCardID = -4,
    FailInvalidLoginToken = -5,
    FailNotMatch = -6,
    FailUserCancle = -7,
    FailForNotLogin = -8,
}

public enum AntiAddictionPolicy { Adult = 1, NotAdult, UserGuest, DeviceGuest }

public enum AntiAddictionLimitType { None, TimeUsed, InLimitDuration, GuestRecreate, GuestExperenceTimeUsed, PreReminder }

public sealed record RealNameVerifiedModel(bool isRealNameVerified, bool isAdult);

public sealed record AntiAddictionResultModel(
    int remainingTime, AntiAddictionLimitType limitType, AntiAddictionPolicy antiAddictionPolicy);
