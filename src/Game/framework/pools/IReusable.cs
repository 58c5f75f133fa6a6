namespace Quorvel.NewPool;

/// <summary>The component that the root of every pooled object carries.</summary>
public interface IReusable
{
    /// <summary>At each handing out, after the object has been switched on.</summary>
    void OnSpawn(object? args);

    /// <summary>At each return, before the object is switched off.</summary>
    void OnUnSpawn();
}
