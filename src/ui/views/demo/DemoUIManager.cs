/*
 * Registers the scene's own window on waking, then wires each button to a registry or controller
 * call. The second window lives in a field that the mount button fills, so its other buttons do
 * nothing before that.
 */
using Scopeward.Engine.UI;

namespace TarnwickGames.CorvaneCore.Demo;

/// <summary>The demo's registry: its buttons work a window that the scene holds and another that it mounts.</summary>
public sealed class DemoUIManager : Corvane
{
    private const string CurrentWindowName = "OldWin";

    public required Button _mountNewButton;
    public required Button _unmountNewButton;
    public required Button _openNewButton;
    public required Button _closeNewButton;
    public required Button _unmountCurrentButton;
    public required Button _openCurrentButton;
    public required Button _closeCurrentButton;
    public required SceneObject _currentCtrlOperationsContainer;
    public required DemoWinController _currentWin;

    private DemoWinController? _newWin;

    protected override void OnWake()
    {
        base.OnWake();
        // The name differs from the type's, so MountSingle below, which looks under
        // "DemoWinController", does not pick up this window.
        Register(CurrentWindowName, _currentWin);
        _unmountCurrentButton.Clicked += () =>
        {
            Unmount(CurrentWindowName);
            _currentCtrlOperationsContainer.Active = false;
        };
        _openCurrentButton.Clicked += () => _currentWin.IfAlive()?.Open();
        _closeCurrentButton.Clicked += () => _currentWin.IfAlive()?.Close();

        // A further click moves the live window instead of loading another. A failed mount leaves
        // the field null and skips the activation.
        _mountNewButton.Clicked += () => (_newWin = MountSingle<DemoWinController>())?.Object.Active = true;
        _unmountNewButton.Clicked += () => _newWin.IfAlive()?.Unmount();
        _openNewButton.Clicked += () => _newWin.IfAlive()?.Open();
        _closeNewButton.Clicked += () => _newWin.IfAlive()?.Close();
    }
}
