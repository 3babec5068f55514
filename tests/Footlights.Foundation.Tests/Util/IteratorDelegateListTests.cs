/*
 * Checks a list of callbacks that may be changed while it is being walked. Drain runs the entries
 * in order, passing each the value from the given function, and leaves the list empty. Each
 * callback appends a letter to _ran, which shows who ran and in what order.
 */
namespace Footlights.Foundation.Tests.Util;

public class IteratorDelegateListTests
{
    private readonly LogRecorder _log = new();
    private readonly IteratorDelegateList<int> _list = IteratorDelegateList<int>.CreateWithGlobalCache();
    private string _ran = "";

    [Theory]
    [InlineData("remove itself", "abc")]
    [InlineData("remove the next", "ac")]
    [InlineData("add", "abcd")]
    [InlineData("clear", "a")]
    [InlineData("throw", "abc")]
    public void A_walk_survives_what_its_first_callback_does(string deed, string expected)
    {
        _list.Add(A);
        _list.Add(B);
        _list.Add(_ => _ran += "c");

        _list.Drain(() => 0);

        // Removing B leaves "ac", an entry added during the walk still runs ("abcd"), and clearing
        // stops the walk after "a". A throw is logged and the walk goes on.
        Assert.Equal(expected, _ran);
        Assert.Equal(deed == "throw" ? 1 : 0, _log.Exceptions.Count);
        Assert.Equal((0, false), (_list.Count, _list.Invoking));

        void A(int _)
        {
            _ran += "a";
            Action act = deed switch
            {
                "remove itself" => () => _list.Remove(A),
                "remove the next" => () => _list.Remove(B),
                "add" => () => _list.Add(_ => _ran += "d"),
                "clear" => _list.Clear,
                _ => throw new InvalidOperationException(),
            };
            act();
        }
    }

    [Fact]
    public void Outside_a_walk_a_removal_unlinks_the_earliest_entry_and_nothing_can_be_invoked()
    {
        _list.Add(B);
        _list.Add(_ => _ran += "c");
        _list.Add(B);

        // The list is b, c, b; dropping the earliest b leaves c, b, which drains as "cb".
        _list.Remove(B);

        Assert.Equal(2, _list.Count);
        Assert.Equal("not invoking", Assert.Throws<InvalidOperationException>(() => _list.InvokeCurrent(0)).Message);
        _list.Drain(() => 0);
        Assert.Equal("cb", _ran);
    }

    private void B(int _) => _ran += "b";
}
