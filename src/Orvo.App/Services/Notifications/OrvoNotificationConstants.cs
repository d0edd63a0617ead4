using Orvo.Engine.Platform;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>When the app's notifications are due: reminders on a Saturday morning, the milestone in the early evening.</summary>
public static class OrvoNotificationConstants
{
    public const string NOTIFICATION_TYPE = "notification_type";
    public const int MILESTONE_NOTIFICATION_STAGGER_SECONDS = 7200;
    public const int MILESTONE_NOTIFICATION_TRIGGER_SECONDS = 600;
    const int MilestoneHour = 19;
    const int ReminderHour = 10;

    /// <summary>Today at 19:00 local time plus up to two hours, so that families don't all hear at once.</summary>
    public static DateTime MILESTONE_NOTIFICATION_TIME(IClock clock, Random random) =>
        clock.LocalNow.Date.AddHours(MilestoneHour).AddSeconds(random.Next(MILESTONE_NOTIFICATION_STAGGER_SECONDS));

    /// <summary>The wait until 10:00 on the first Saturday strictly after the day <paramref name="days"/> days from now.</summary>
    public static TimeSpan REMINDER_NOTIFICATION_IN_SECONDS(int days, IClock clock)
    {
        var now = clock.LocalNow;
        var ahead = now.AddDays(days);
        var toSaturday = (int)DayOfWeek.Saturday - (int)ahead.DayOfWeek;
        if (toSaturday == 0)
            ahead = ahead.AddDays(7);
        return ahead.AddDays(toSaturday).Date.AddHours(ReminderHour) - now;
    }
}
