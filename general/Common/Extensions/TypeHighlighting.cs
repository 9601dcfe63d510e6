namespace Module.General;

public enum TypeHighlighting
{
    All = 0,
    OnlyField = 1,
}
