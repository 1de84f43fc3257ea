/*
 * Turns each row of the daily-tasks table into a task: an action to perform, how many times, and
 * the requirements that gate it.
 */
namespace Wanders.Game.Content;

/// <summary>The tasks from which each day's three are drawn.</summary>
public sealed class DailyRewardData(Field file) : Table<DailyRewardData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "daily-tasks";

    public sealed class Data(Field row) : TableRow(row)
    {
        public enum TaskType { FishFishes, CatchBugs, TalkToFriend, RollGachapon, BuyAnItem, SellFishes, HarvestPlant, PlantSeed }

        public StringT taskDescription { get; } = row["description"].Text();
        /// <summary>
        /// Taken from the row's own art field, not built from its key through Art, so several tasks
        /// can name the same picture.
        /// </summary>
        public Picture taskIcon { get; } = row["art"].Picture();
        public TaskType taskType { get; } = row["type"].Choice<TaskType>();
        public int quantity { get; } = row["quantity"].Amount();

        /// <summary>It is offered only while these hold.</summary>
        public IReadOnlyList<Requirement> requirements { get; } = row["requires"].Requirements();
    }
}
