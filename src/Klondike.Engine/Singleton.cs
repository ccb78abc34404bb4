namespace Klondike.Engine;

/// <summary>A manager of which a run has one. Constructing it makes it <see cref="Inst"/>.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    protected Singleton() => PerRun.Set((T)this);

    public static T Inst => PerRun.Get<T>();

    /// <summary>For the few callers that can run before the manager is created.</summary>
    public static T? InstOrNull => PerRun.Find<T>();
}
