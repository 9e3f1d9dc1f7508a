/*
 * Gives key-value requests the same start, poll and stop life as the JSON tasks, without sending
 * anything. A Start method turns its arguments into records and hands them to ItemTask, which
 * files them in Input if TaskBase accepts the start. TaskBase's own TryComplete then ends the
 * task, and Code keeps the value that Begin gave it.
 */
using System.Collections;
using System.Globalization;

namespace Grimvale.Game;

// No service stores key-value items, so these tasks finish at their first poll, with code -1.
public static partial class OrbelAppData
{
    /// <summary>A task whose request is a list of records.</summary>
    public abstract class ItemTask<TRecord> : TaskBase
    {
        public IReadOnlyList<TRecord> Input { get; private set; } = [];

        /// <summary>
        /// The lambda selects TaskBase's Begin, which runs it only for an idle task, so a refused
        /// start returns false and leaves the earlier Input. The spread copies the records, so
        /// later changes to the caller's array or table do not show.
        /// </summary>
        protected bool Begin(IEnumerable<TRecord> records) => Begin(() => Input = [.. records]);
    }

    /// <summary>A task that fetches tables of items by key.</summary>
    public abstract class ReadTask<TRecord> : ItemTask<TRecord>
    {
        private readonly Dictionary<string, Dictionary<string, string>> m_Data = [];

        public int MaxItemCount { get; set; } = 64;

        /// <summary>
        /// Null for a key that has no table, so callers need a null check.
        /// </summary>
        public Dictionary<string, string>? GetData(string key) => m_Data.GetValueOrDefault(key);
    }

    /// <summary>A task that stores a table of items under a key.</summary>
    public abstract class WriteTask : ItemTask<TaskBase.Key2Value_In>
    {
        public bool Start(string actionId, string userId, string project, string key, IDictionary data) =>
            Begin(data.Keys.Cast<object>().Select(item => new Key2Value_In(TextOf(item), TextOf(data[item]))));

        /// <summary>
        /// The invariant culture keeps a number's text the same on all machines: 1.5 gives "1.5"
        /// even where the decimal sign is a comma. Null becomes the empty text.
        /// </summary>
        private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    public sealed class GetAppData : ReadTask<TaskBase.Key_In>
    {
        public bool Start(string actionId, string userId, string project, string[] keys) =>
            Begin(keys.Select(key => new Key_In(key)));
    }

    public sealed class GetAppDataItem : ReadTask<TaskBase.Key2_In>
    {
        public bool Start(string actionId, string userId, string project, string key, string[] key2s) =>
            Begin(key2s.Select(key2 => new Key2_In(key2)));
    }

    public sealed class SetAppData : WriteTask;

    public sealed class SetAppDataItem : WriteTask;

    public sealed class DeleteAppData : ItemTask<TaskBase.Key_In>
    {
        public bool Start(string actionId, string userId, string project, string[] keys) =>
            Begin(keys.Select(key => new Key_In(key)));
    }

    public sealed class DeleteAppDataItem : ItemTask<TaskBase.Key2_In>
    {
        public bool Start(string actionId, string userId, string project, string key, string[] key2s) =>
            Begin(key2s.Select(key2 => new Key2_In(key2)));
    }
}
