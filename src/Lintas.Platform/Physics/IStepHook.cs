namespace Lintas.Platform.Physics;

/// <summary>Code that steers bodies inside each physics step, after every FixedUpdate and before integration.</summary>
internal interface IStepHook
{
    void BeforeIntegration(float deltaTime);
}
