using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.UI;

namespace Lintas.Game.Flow;

/// <summary>Shows the game's log messages in an on-screen text box, joined as they come.</summary>
public sealed class log : Behaviour
{
    /// <summary>The box that shows the messages; set in the scene.</summary>
    public InputField text = null!;

    private LogMessageHandler? subscription;

    protected override void Start()
    {
        subscription = Append;
        Engine.Log.MessageReceived += subscription;
    }

    // The box goes with its scene, so the subscription must not outlive the component.
    protected override void OnDestroy()
    {
        if (subscription is not null)
        {
            Engine.Log.MessageReceived -= subscription;
        }
    }

    private void Append(string message, string stackTrace, LogType type) => text.Text = text.Text + message;
}
