namespace Tindermoss.Content;
