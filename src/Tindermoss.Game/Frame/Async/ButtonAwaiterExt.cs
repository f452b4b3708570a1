using System.Runtime.CompilerServices;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Frame.Async;

/// <summary>Lets a sequence wait for one click of a button: <c>var name = await button;</c>.</summary>
public static class ButtonAwaiterExt
{
    public static ButtonAwaiter GetAwaiter(this Button? button) =>
        new(button ?? throw new ArgumentNullException("Button for awaiting is null", innerException: null));
}

/// <summary>Waits for the next click of its button and then for no other.</summary>
public sealed class ButtonAwaiter(Button button) : INotifyCompletion
{
    public Button button = button;
    public Action? continuation;

    public bool IsCompleted => false;

    public string GetResult() => button.Name;

    public void OnCompleted(Action next)
    {
        Log.Info("Subscribe");
        continuation = next;
        button.AddListener(Clicked);
    }

    private void Clicked()
    {
        Log.Info("Unsubscribe");
        button.RemoveListener(Clicked);
        var next = continuation;
        continuation = null;
        next?.Invoke();
    }
}
