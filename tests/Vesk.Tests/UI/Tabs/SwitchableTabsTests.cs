/*
 * Tests a SwitchableTabs group of three tabs. The constructor builds the group hidden and
 * subscribes to the events of each tab, so that _log keeps them in the order they were raised. The
 * tests then show, click or hide the group and compare Shown, the on states in tab order, with the
 * expected row.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.UI.Tabs;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI.Tabs;

public sealed class SwitchableTabsTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    private readonly List<SwitchableTabItem> _tabs = [];
    private readonly EventLog _log = new();
    private SwitchableTabs _group = null!;

    public SwitchableTabsTests()
    {
        _world.Build(root =>
        {
            var owner = Child(root, "Tabs");
            owner.AddComponent<InterfaceRect>().Stretch();
            // Hidden before the tabs and the group are added, so the group first opens when a test
            // activates it, with its tabs already assigned.
            owner.SetActive(false);
            for (var index = 0; index < 3; index++)
            {
                var tab = Child(owner, "Tab" + index);
                // Tabs 180 wide placed 200 apart leave a gap of 20, so a click in the middle of
                // one can't land on another.
                tab.AddComponent<InterfaceRect>(rect => (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(index * 200f, 0f), new Vector2(180f, 80f)));
                tab.AddComponent<Image>();
                var button = tab.AddComponent<Button>();
                _tabs.Add(tab.AddComponent<SwitchableTabItem>(item => item._button = button));
            }

            _group = owner.AddComponent<SwitchableTabs>(group => group._tabs = [.. _tabs]);
        });
        for (var index = 0; index < _tabs.Count; index++)
        {
            _tabs[index].Changed += _log.Of<bool>("Changed" + index);
            _tabs[index].Switched += item => _log.Of<int>("Switched")(_tabs.IndexOf(item));
        }
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_group_opens_on_the_tab_picked_while_hidden_and_after_a_reopening_on_its_first()
    {
        _group.SetActiveTab(_tabs[2]);
        _group.SceneObject.SetActive(true);
        Assert.Equal([false, false, true], Shown());

        _group.SceneObject.SetActive(false);
        Assert.Equal([false, false, false], Shown());
        _group.SceneObject.SetActive(true);
        Assert.Equal([true, false, false], Shown());
    }

    [Fact]
    public void A_click_turns_its_tab_on_and_the_others_off_and_an_on_tab_clicked_again_only_says_it_switched()
    {
        _group.SceneObject.SetActive(true);
        // Opening the group turns a tab on, which is logged as well, so the log is emptied before
        // the click.
        _log.Clear();

        _world.Click(_tabs[1]._button);
        Assert.Equal([false, true, false], Shown());
        Assert.Equal(["Changed1(True)", "Switched(1)", "Changed0(False)"], _log.Entries);

        _log.Clear();
        // Tab 0 is turned on directly, beside tab 1. The click on tab 1 then logs no Changed1, but
        // its Switched still makes the group turn tab 0 off.
        _tabs[0].SetState(true);
        _world.Click(_tabs[1]._button);
        Assert.Equal([false, true, false], Shown());
        Assert.Equal(["Changed0(True)", "Switched(1)", "Changed0(False)"], _log.Entries);
    }

    [Fact]
    public void A_hidden_group_no_longer_hears_its_tabs()
    {
        _group.SceneObject.SetActive(true);
        // Only the component is disabled and the object stays active; tab 0 ends up off all the
        // same, and tab 1 can still turn itself on.
        _group.Enabled = false;

        _tabs[1].SelectTab();

        Assert.Equal([false, true, false], Shown());
    }

    private bool[] Shown() => [.. _tabs.Select(tab => tab.IsOn)];
}
