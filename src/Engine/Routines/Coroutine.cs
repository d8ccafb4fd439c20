using System.Collections;

namespace KitchenDays.Engine;

/// <summary>A running routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly IEnumerator root;
    internal readonly Stack<IEnumerator> stack = new();
    internal RoutineWait wait;
    internal double waitUntil;
    internal long notBefore;
    internal object? waitOn;
    internal string? invokeName;

    internal Coroutine(Behaviour owner, IEnumerator root)
    {
        this.owner = owner;
        this.root = root;
        stack.Push(root);
    }

    /// <summary>True once the routine ran to its end, was stopped, threw, or its object went away.</summary>
    public bool isDone { get; private set; }

    internal void Finish()
    {
        if (isDone) return;
        isDone = true;
        stack.Clear();
        owner.RemoveRoutine(this);
    }
}

internal enum RoutineWait { None, NextFrame, ScaledTime, RealTime, EndOfFrame, FixedStep, Routine, Custom }
