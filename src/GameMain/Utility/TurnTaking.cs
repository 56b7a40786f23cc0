namespace GamePlayNS;

/// <summary>For fixed pools whose members are used one after another.</summary>
public static class TurnTaking
{
    /// <summary>The member at the cursor. The cursor moves on, and wraps after the last.</summary>
    public static T NextInTurn<T>(this List<T> pool, ref int cursor)
    {
        var member = pool[cursor];
        cursor = (cursor + 1) % pool.Count;
        return member;
    }
}
