namespace Klondike.Engine;

/// <summary>
/// One object per type and run. This takes the place of mutable static fields, which would outlive the run.
/// Objects that are <see cref="IDisposable"/> are disposed when the run ends.
/// </summary>
public static class PerRun
{
    private static int slotCount;

    /// <summary>The run's object of this type, made on first use.</summary>
    public static T State<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The object given to <see cref="Set"/>, which must have been called.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet.");

    public static T? Find<T>() where T : class => (T?)App.Current.Slots[Slot<T>.Index];

    public static T Set<T>(T instance) where T : class
    {
        App.Current.Slots[Slot<T>.Index] = instance;
        return instance;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }

    internal sealed class Slots : IDisposable
    {
        private readonly List<IDisposable> disposables = [];
        private object?[] items = new object?[256];

        public object? this[int index]
        {
            get => index < items.Length ? items[index] : null;
            set
            {
                if (index >= items.Length)
                {
                    Array.Resize(ref items, index * 2);
                }

                items[index] = value;
                if (value is IDisposable disposable && !disposables.Contains(disposable))
                {
                    disposables.Add(disposable);
                }
            }
        }

        public void Dispose()
        {
            for (int i = disposables.Count - 1; i >= 0; i--)
            {
                Guard.Run(disposables[i].Dispose);
            }
        }
    }
}
