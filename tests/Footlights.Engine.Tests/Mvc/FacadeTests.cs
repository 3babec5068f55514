/*
 * Checks how a facade passes notifications to commands and mediators, and how it finds proxies and
 * mediators by name. Small doubles stand in for the real parts: Step runs a given action, TwoSteps
 * is a macro of two steps, and Ear writes down what it hears. They share the _heard list, so its
 * order is the order of the calls.
 */
using Footlights.Engine.Mvc;

namespace Footlights.Engine.Tests.Mvc;

public class FacadeTests
{
    private readonly Facade _facade = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void The_command_runs_first_then_mediators_in_order_and_nested_sends_finish_inside()
    {
        _facade.RegisterMediator(new Ear("first", _heard, "outer", "inner"));
        _facade.RegisterMediator(new Ear("deaf", _heard, "other"));
        _facade.RegisterMediator(new Ear("second", _heard, "outer"));
        // The command sends "inner" while "outer" is still under way, so "first" hears "inner"
        // before "outer".
        _facade.RegisterCommand("outer", () => new Step(_ => _facade.SendNotification("inner")));

        _facade.SendNotification("outer");

        Assert.Equal(["first inner", "first outer", "second outer"], _heard);
    }

    [Fact]
    public void Mediators_removed_or_added_during_a_send_do_not_hear_it()
    {
        _facade.RegisterMediator(new Ear("old", _heard, "swap"));
        _facade.RegisterMediator(new Ear("bystander", _heard, "swap"));
        // Registering a second "old" removes the first, which writes "old removed". Neither of the
        // two hears the send that is under way.
        _facade.RegisterCommand("swap", () => new Step(_ => _facade.RegisterMediator(new Ear("old", _heard, "swap"))));

        _facade.SendNotification("swap");
        // Without its command the second send swaps nothing, and the new "old" hears it, after the
        // bystander because it was registered later.
        _facade.RemoveCommand("swap");
        _facade.SendNotification("swap");

        Assert.Equal(["old removed", "bystander swap", "bystander swap", "old swap"], _heard);
    }

    [Fact]
    public void A_macro_runs_its_steps_in_order_with_the_same_body_on_every_send()
    {
        _facade.RegisterCommand("go", () => new TwoSteps(_heard));

        _facade.SendNotification("go", 1);
        _facade.SendNotification("go", 2);

        // Each step is there once for each send, so the second send has not added the steps again.
        Assert.Equal(["a1", "b1", "a2", "b2"], _heard);
    }

    [Fact]
    public void A_missing_proxy_throws_but_a_missing_mediator_is_null()
    {
        var purse = new Purse();
        _facade.RegisterProxy(purse);

        Assert.Same(purse, _facade.RetrieveProxy<Purse>("purse"));
        Assert.Throws<InvalidOperationException>(() => _facade.RetrieveProxy<Purse>("wallet"));
        Assert.Null(_facade.RetrieveMediator<Ear>("nobody"));
    }

    private sealed class Purse() : Proxy("purse");

    private sealed class Step(Action<Notification> action) : SimpleCommand
    {
        public override void Execute(Notification notification) => action(notification);
    }

    private sealed class TwoSteps(List<string> heard) : MacroCommand
    {
        protected override void InitializeMacroCommand()
        {
            AddSubCommand(() => new Step(notification => heard.Add($"a{notification.Body}")));
            AddSubCommand(() => new Step(notification => heard.Add($"b{notification.Body}")));
        }
    }

    /// <summary>
    /// The interests decide which sends reach this mediator; "deaf" is registered for another name
    /// and so leaves no word.
    /// </summary>
    private sealed class Ear(string name, List<string> heard, params string[] interests) : Mediator(name)
    {
        public override string[] ListNotificationInterests() => interests;

        public override void HandleNotification(Notification notification) =>
            heard.Add($"{MediatorName} {notification.Name}");

        public override void OnRemove() => heard.Add($"{MediatorName} removed");
    }
}
