namespace Quillery.Menus.Languages;

/// <summary>The language last tapped in the popup, which takes effect only when it is confirmed.</summary>
internal sealed class LanguageChangeModel(Lang currentLang, Action<Lang> changeLanguage)
{
    public event Action? DoClosePopup;
    public event Action<Lang>? OnLanguageSelectChanged;

    public Lang CurrentLanguage { get; private set; } = currentLang;

    public void OnLanguageSelectHandler(Lang lang)
    {
        CurrentLanguage = lang;
        OnLanguageSelectChanged?.Invoke(lang);
    }

    public void OnConfirmButtonClickedHandler()
    {
        changeLanguage(CurrentLanguage);
        DoClosePopup?.Invoke();
    }

    public void OnCloseButtonClickedHandler() => DoClosePopup?.Invoke();
}
