/*
 * Tests the coach check from both sides: an untouched prefab must give no fault, and each damage
 * in a table must give exactly one.
 */
using Coachline.Dev;

namespace Coachline.Tests;

public class CoachCheckTests
{
    /// <summary>
    /// The key is how the fault's text must begin. An action may break only one rule, because a
    /// second fault fails the test.
    /// </summary>
    static readonly Dictionary<string, Action<Node>> Damage = new()
    {
        ["needs exactly one 'Luggage'"] = coach => coach.FindDeep("Luggage")!.Name = "Bags",
        ["needs four untagged park triggers"] = coach => coach.FindDeep("parkTrigger")!.Get<Collider>()!.IsTrigger = false,
        ["hides its head camera"] = coach => coach.FindDeep("Cockpit Camera")!.SetParent(coach.FindDeep("Cockpit")),
        ["has a front door that is slow"] = coach => coach.Require<DoorAnimation>().doors[0].animations[0].time += 0.5f,
    };

    [Fact]
    public void The_check_names_each_way_in_which_a_coach_was_damaged()
    {
        using var game = TestGame.Unopened();
        var template = RM.GetVehiclePrefab(RM.GetVehicle(1)!)!;
        Assert.Empty(CoachCheck.Faults(template));

        foreach (var (fault, damage) in Damage)
        {
            // A fresh copy keeps one damage from showing up in the next check.
            var coach = template.Copy();
            damage(coach);
            Assert.StartsWith(fault, Assert.Single(CoachCheck.Faults(coach)));
        }
    }
}
