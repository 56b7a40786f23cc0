namespace GamePlayNS;

/// <summary>What a new run could be started with; no run needs anything yet.</summary>
public sealed class GamePlayInitData;

/// <summary>A <see cref="GamePlayInitData"/> as a pooled variable.</summary>
public sealed class VarGamePlayInitData : Variable<GamePlayInitData>
{
    public static implicit operator VarGamePlayInitData(GamePlayInitData? value)
    {
        var variable = RecordPool.Take<VarGamePlayInitData>();
        variable.Value = value;
        return variable;
    }

    public static implicit operator GamePlayInitData?(VarGamePlayInitData variable) => variable.Value;
}
