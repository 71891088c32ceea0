/*
 * Uses reflection to pin down which virtual operations each figure declares in its own class, and
 * from which class it derives. Figures holds one row per figure with the expected names, and the
 * test compares them with the declared methods whose names are in Operations. Whoever adds or
 * removes an override of a listed operation has to change the figure's row too.
 */
using System.Reflection;

namespace Driftwood.Tests.Actors;

/// <summary>
/// Which figure answers each of the actors' virtual operations itself. The bosses derive from the enemy directly,
/// and the depth key is the same for every figure: whatever changes how one is drawn goes through its orders.
/// </summary>
public class OverrideTests
{
    /// <summary>
    /// Only names in this list are compared, so an override of any other method goes unnoticed.
    /// Names that no row claims, such as GetY, still matter: a figure that declared one would fail.
    /// </summary>
    private static readonly string[] Operations =
    [
        "SetSortingOrder", "GetY", "GetBaseSpeed", "_Update", "_LateUpdate", "Init", "SetResource", "Post", "Dispose",
        "SetAttack", "SetHurt", "SetDeath", "update", "OnDown", "WaitForTime", "OnIdle", "OnMove", "Arrived",
        "SetAttackIntervalOnPassing", "WaitForNodeFree", "StopMove", "RequestMove", "Play", "SetMask", "SetPrefix",
        "ExistEnemy", "SetVisibility", "GetDamage", "Died", "SetLayer", "SetFailure",
    ];

    /// <summary>
    /// Shared by the rows of CharacterMain and Enemy; the two bosses leave these to Enemy.
    /// </summary>
    private static readonly string[] Shown = ["SetMask", "SetPrefix", "ExistEnemy", "SetVisibility", "GetDamage"];

    public static TheoryData<Type, Type, string[]> Figures => new()
    {
        {
            typeof(CharacterMain), typeof(Character),
            [
                "SetSortingOrder", "Init", "SetResource", "Post", "SetAttack", "SetHurt", "SetDeath", "OnDown",
                "WaitForTime", "Arrived", "SetAttackIntervalOnPassing", "StopMove", "RequestMove", .. Shown, "Died",
                "SetLayer",
            ]
        },
        {
            typeof(Enemy), typeof(Character),
            [
                "SetSortingOrder", "GetBaseSpeed", "Init", "SetResource", "Dispose", "SetHurt", "update", "WaitForTime",
                "OnIdle", "Arrived", "WaitForNodeFree", "RequestMove", .. Shown, "Died", "SetFailure",
            ]
        },
        {
            typeof(EnemyBoss), typeof(Enemy),
            [
                "SetSortingOrder", "GetBaseSpeed", "Init", "SetAttack", "SetHurt", "OnIdle", "OnMove", "Arrived", "Died",
                "SetFailure",
            ]
        },
        {
            typeof(EnemyKraken), typeof(Enemy),
            [
                "SetSortingOrder", "GetBaseSpeed", "Init", "SetAttack", "SetHurt", "SetDeath", "OnIdle", "OnMove",
                "Arrived", "Died", "SetFailure",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void EachFigureAnswersItsOwnShareOfTheOperations(Type figure, Type parent, string[] own)
    {
        Assert.Equal(parent, figure.BaseType);
        // DeclaredOnly leaves inherited methods out, and Distinct counts overloads of one name
        // once.
        IEnumerable<string> declared = figure
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(method => method.IsVirtual && !method.IsFinal && Operations.Contains(method.Name))
            .Select(method => method.Name)
            .Distinct();
        // Both sides are sorted the same way, so the order in which a row lists its names does not
        // matter.
        Assert.Equal(own.Order(StringComparer.Ordinal), declared.Order(StringComparer.Ordinal));
    }
}
