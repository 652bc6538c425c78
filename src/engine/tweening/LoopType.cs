namespace Larkspur.Engine;

public enum LoopType
{
    /// <summary>Each round starts from the first start value.</summary>
    Restart,

    /// <summary>Every second round runs backwards. Not for sequences.</summary>
    Yoyo,

    /// <summary>Each round starts where the last ended. Not for sequences.</summary>
    Incremental,
}
