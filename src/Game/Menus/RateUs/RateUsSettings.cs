using Game.Foundation.RemoteConfig;
using Nolu.GA.RemoteData;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Menus.RateUs;

/// <summary>The question and when to ask it. The remote value "RateUsPop" tunes the runs and the days.</summary>
public sealed class RateUsSettings : IHandleRemoteData
{
    public const string RATEUS_KEY = "RateUsPop";
    public const int RATEUS_VERSION = 1;

    public Term title = new("RateUsTitle");
    public Term question = new("RateUsQuestion");
    public Term replyYes = new("Yes");
    public Term replyNo = new("No");

    /// <summary>The endless runs played before the player is first asked.</summary>
    public int rateUsRunDelay = 1;

    /// <summary>The runs added to the endless runs played at each prompt, for the next prompt's count.</summary>
    public int rateUsInterval = 1;

    public int dailyRewardRateUsAfterDay = 1;

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.Find(RATEUS_KEY, RATEUS_VERSION) is not { } entry)
            return;

        if (entry.Version != RATEUS_VERSION)
        {
            entry.LogWarningNotSupported();
            return;
        }

        if (entry.Read<RateUsRemoteData>() is not { } remote)
            return;

        remote.runs.TrySetValue(ref rateUsRunDelay);
        remote.days.TrySetValue(ref dailyRewardRateUsAfterDay);
    }

    /// <summary>"runs:N, days:N"; either may be missing.</summary>
    private sealed class RateUsRemoteData : TokenizedRemoteData
    {
        public int? runs;
        public int? days;

        protected override bool TryParseBaseTokens()
        {
            (runs, days) = (ReadOptional("runs"), ReadOptional("days"));
            return runs.HasValue || days.HasValue;
        }
    }
}
