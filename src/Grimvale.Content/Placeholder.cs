namespace Grimvale.Content;

// PENDING: delete this file once the project has a type of its own.
public static class ContentPlaceholder;
