/*
 * Allocates until a full collection is announced, then checks that it is put off when no time is
 * spare and taken once, clearing the notice, when a second is.
 */
namespace Footlights.Engine.Tests.Platform;

public sealed class FullCollectionsTests
{
    [Fact]
    public void A_full_collection_that_draws_near_waits_for_a_rest_with_room_for_it()
    {
        FullCollections.TakeBetweenFrames();
        var kept = new List<byte[]>();
        for (var step = 0; !FullCollections.IsDue; step++)
        {
            Assert.True(step < 2_000, "The runtime gave no notice of a full collection.");
            // The arrays are kept so that memory really grows; 2,000 of them, about 200 MB, is the
            // limit.
            kept.Add(new byte[100_000]);
            SpinWait.SpinUntil(() => FullCollections.IsDue, TimeSpan.FromMilliseconds(1));
        }

        var collected = GC.CollectionCount(GC.MaxGeneration);
        FullCollections.UseSpareTime(TimeSpan.Zero);
        Assert.Equal((true, collected), (FullCollections.IsDue, GC.CollectionCount(GC.MaxGeneration)));

        FullCollections.UseSpareTime(TimeSpan.FromSeconds(1));
        Assert.Equal((false, collected + 1), (FullCollections.IsDue, GC.CollectionCount(GC.MaxGeneration)));
        GC.KeepAlive(kept);
    }
}
