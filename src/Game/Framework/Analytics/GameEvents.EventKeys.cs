/*
 * Supplies GameEvents with event names and parameter keys for the cloud service. Each constant
 * takes its value from its own identifier through nameof, so renaming one changes what is sent.
 * GameEvents also begins several design events with these names, which a rename would change as
 * well.
 */
namespace Jumpseat.Game.Framework;

public sealed partial class GameEvents
{
    /// <summary>The event names and parameter keys that the dashboards know.</summary>
    public static class EventKeys
    {
        public const string gameplay_time = nameof(gameplay_time);
        public const string duration = nameof(duration);
        public const string tutorial_step_start = nameof(tutorial_step_start);
        public const string tutorial_step_finish = nameof(tutorial_step_finish);
        public const string tutorial_step_index = nameof(tutorial_step_index);
        public const string tutorial_step_id = nameof(tutorial_step_id);
        /// <summary>
        /// Filled from the current day: day 3 gives characterlevel_3, next to a level_index of 3.
        /// </summary>
        public const string level_unique_id = nameof(level_unique_id);
        public const string level_index = nameof(level_index);
        public const string ad_impression = nameof(ad_impression);
        public const string advantage_used = nameof(advantage_used);
        public const string advantage_type = nameof(advantage_type);
        public const string advantage_amount = nameof(advantage_amount);
        /// <summary>
        /// Sent as 1 or 0, not as a boolean.
        /// </summary>
        public const string is_rv_used = nameof(is_rv_used);
        public const string is_iap_used = nameof(is_iap_used);
        public const string upgrade_id = nameof(upgrade_id);
        public const string upgrade = nameof(upgrade);
        public const string custom_milestone_reached = nameof(custom_milestone_reached);
        public const string milestone_id = nameof(milestone_id);
        public const string milestone_index = nameof(milestone_index);
        public const string level_started = nameof(level_started);
        public const string level_success = nameof(level_success);
        public const string level_fail = nameof(level_fail);
        /// <summary>
        /// Sent as a constant 1 with the level events, so it doesn't count retries.
        /// </summary>
        public const string attempt_id = nameof(attempt_id);
        public const string current_energy = nameof(current_energy);
        /// <summary>
        /// Carries the amount of the Money resource at the time of the event.
        /// </summary>
        public const string current_currency = nameof(current_currency);
        public const string hint_used = nameof(hint_used);
        public const string hint_type = nameof(hint_type);
        /// <summary>
        /// Two numberings share this key: task_start and task_finish count on through the days,
        /// while Progress sends the current quest's index just as QuestManager gives it.
        /// </summary>
        public const string task_index = nameof(task_index);
        public const string day_number = nameof(day_number);
        /// <summary>
        /// Carries the plane, as in plane_2, for unlock events, and the advantage's id for
        /// advantage_used.
        /// </summary>
        public const string unlock_id = nameof(unlock_id);
        public const string unlock = nameof(unlock);
        public const string task_type_id = nameof(task_type_id);
        public const string task_target = nameof(task_target);
        public const string task_start = nameof(task_start);
        public const string task_finish = nameof(task_finish);
        public const string day_start = nameof(day_start);
        public const string day_finish = nameof(day_finish);
        public const string ad_platform = nameof(ad_platform);
        public const string ad_source = nameof(ad_source);
        public const string ad_format = nameof(ad_format);
        public const string ad_unit_name = nameof(ad_unit_name);
        public const string currency = nameof(currency);
        public const string value = nameof(value);
    }
}
