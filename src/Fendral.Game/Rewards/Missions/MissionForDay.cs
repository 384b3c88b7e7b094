using System.Text.Json.Serialization;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Missions;

/// <summary>A day's goals and its own prize. The properties are its stored form, in this order.</summary>
public sealed class MissionForDay : IMission
{
    public const int GoalsCount = 3;

    public int CurrencyId { get; init; }

    public string CurrentMissionName { get; init; } = "";

    /// <summary>When it became the current day, in the binary form of a <see cref="StoredDate"/>.</summary>
    public long DateStart { get; set; }

    public bool FirstShow { get; set; }

    /// <summary>Whether it has opened the window by itself. It does so once, and not again in a later cycle.</summary>
    [JsonPropertyName("firstShowing")]
    public bool ShownToday { get; set; }

    public string GroupId { get; set; } = "";

    public bool IsComplete { get; set; }

    public bool IsTaken { get; set; }

    private IReadOnlyList<Mission> _missionsList = [];

    public IReadOnlyList<Mission> MissionsList { get => _missionsList; init => _missionsList = value; }

    public int ProductId { get; set; }

    public int RewardCount { get; init; }

    /// <summary>The goals claimed. The last one completes the day instead of being counted.</summary>
    [JsonPropertyName("umberAwardsReceived")]
    public int CurrentValue { get; set; }

    int IMission.FinishValue => MissionsList.Count;

    public void SetValueMission(int currencyId, int value) => Goals(currencyId).ForEach(goal => goal.SetValue(value));

    /// <summary>Sets the unfinished goals of a kind back to nothing.</summary>
    public void ClearMissionProgress(int currencyId) =>
        Goals(currencyId).FindAll(goal => !goal.IsComplete && !goal.IsTaken).ForEach(goal => goal.ClearProgress());

    public void ClearProgress()
    {
        (CurrentValue, IsComplete, IsTaken, FirstShow) = (0, false, false, false);
        foreach (var goal in MissionsList)
        {
            goal.ClearProgress();
        }
    }

    public void SetValue(int value)
    {
        if (CurrentValue + 1 < MissionsList.Count)
        {
            CurrentValue += value;
        }
        else
        {
            IsComplete = true;
        }
    }

    public void SetTakenPrize() => IsTaken = true;

    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);

    /// <summary>Takes the goals of an authored day, slot by slot, keeping what this day has done and paid.</summary>
    public void TakeGoals(MissionForDay authored) =>
        _missionsList = [.. authored.MissionsList.Zip(MissionsList, (goal, stored) => goal.TakingOver(stored))];

    private List<Mission> Goals(int currencyId) => [.. MissionsList.Where(goal => goal.CurrencyId == currencyId)];
}
