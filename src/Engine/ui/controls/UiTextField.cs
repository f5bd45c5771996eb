namespace Knockabout.Engine;

/// <summary>One line of text, typed after a click on it. Enter, Esc or a click elsewhere ends the typing.</summary>
public sealed class UiTextField : UiControl
{
    private const int MaxLength = 120;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    public UiText Label { get; set; } = null!;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public override bool Highlights => true;

    internal void Type()
    {
        foreach (var letter in Input.TypedText)
        {
            if (!char.IsControl(letter) && Text.Length < MaxLength)
                Text += letter;
        }
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Ui.Current.Focus = null;
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    protected override void OnFrame() => Label.ShowsCaret = Ui.Current.Focus == this;
}
