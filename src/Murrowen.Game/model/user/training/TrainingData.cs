using Murrowen.App;
using Murrowen.Model.Json;
using Murrowen.Model.Master.Training;

namespace Murrowen.Model.User.Training;

public sealed partial class TrainingHistory
{
    /// <summary>One finished training: when, how many sets, how many repetitions per set.</summary>
    public sealed class TrainingData : AbstractModel
    {
        private static readonly PropertyTable<TrainingData> Table = new()
        {
            { nameof(Date), m => m.Date, (m, v) => m.Date = v },
            { nameof(Set), m => m.Set, (m, v) => m.Set = v },
            { nameof(Rep), m => m.Rep, (m, v) => m.Rep = v },
        };

        /// <summary>What a screen shows for a date that no calendar can hold.</summary>
        public const string UnknownDate = "----/--/-- --:--";

        /// <summary>An entry read from its JSON object.</summary>
        public TrainingData(JSONNode node) => Load(node);

        /// <summary>An entry stamped with the current time.</summary>
        public TrainingData(int set, int rep)
        {
            Date = TimeConverter.ToUnixTime(DateTime.Now);
            Set = set;
            Rep = rep;
        }

        /// <summary>When the training was recorded, in whole seconds since 1970-01-01 UTC.</summary>
        public long Date { get; private set; }

        /// <summary>The local date and time as "yyyy/MM/dd HH:mm", or <see cref="UnknownDate"/> when it is out of range.</summary>
        public string DateText => TimeConverter.TryFromUnixTime(Date) is { } time
            ? time.ToString("yyyy/MM/dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)
            : UnknownDate;

        /// <summary>Sets done.</summary>
        public int Set { get; private set; }

        /// <summary>Repetitions per set.</summary>
        public int Rep { get; private set; }

        /// <inheritdoc/>
        protected override IReadOnlyList<PersistedProperty> Properties => Table;

        /// <summary>Moves sets and repetitions into the exercise's ranges (at least 1 each).</summary>
        internal void KeepInRange(int maxSet, int maxRep)
        {
            Set = Math.Clamp(Set, SettingRanges.MinSet, maxSet);
            Rep = Math.Clamp(Rep, SettingRanges.MinRep, maxRep);
        }
    }
}
