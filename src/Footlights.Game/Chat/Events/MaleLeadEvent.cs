namespace Footlights.Game.Chat.Events;

/// <summary>
/// The leads' messages. Each is on offer from when its conditions hold until it is played to its end.
/// </summary>
public sealed class MaleLeadEvent : ChatEvent
{
    public override void CalculateEventState()
    {
        EventData.Clear();
        foreach (var row in TableManager.GetTable<MaleLeadEventTable>()?.Rows?.Where(IsWaiting) ?? [])
        {
            EventData.AddEvent(row.MaleLead, row.ID);
            if (!IsExistSaveState(row.ID))
            {
                SaveState(row.ID, EventState.Waiting);
            }
        }
    }

    private bool IsWaiting(MaleLeadEventTableItem row) => !IsUsedSaveState(row.ID)
        && (row.Level.IsNullOrEmpty() || (SectionRule(row.Level) && GoodFeelingRule(row.GoodFeeling, row.MaleLead)));
}
