using System.Runtime.CompilerServices;

namespace Pairlane.Engine;

/// <summary>A static value of which every <see cref="Run"/> has its own, made on first use.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    public ref T Value
    {
        get
        {
            var locals = Run.Current.Locals;
            if (!locals.TryGetValue(this, out var box))
                locals[this] = box = new StrongBox<T>(create is null ? default! : create());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
