namespace Quillery.Infrastructure.Services;

/// <summary>Holds the node from which the scene is seen.</summary>
internal interface ICameraProvider
{
    Node? MainCamera { get; }

    void SetMainCamera(Node? camera);
}

/// <inheritdoc cref="ICameraProvider"/>
internal sealed class CameraProvider : ICameraProvider
{
    public Node? MainCamera { get; private set; }

    public void SetMainCamera(Node? camera) => MainCamera = camera;
}
